using Jitter2.Dynamics;
using Jitter2.Dynamics.Constraints;

namespace Engine;

/// <summary>The solver's constraints for one joint, made at the moment its body goes limp.</summary>
internal sealed class SolverJoint
{
    private readonly List<Constraint> _constraints = [];
    private readonly RigidBody _parent;
    private readonly RigidBody _limb;

    public SolverJoint(RagdollJoint joint, RigidBody parent, RigidBody limb)
    {
        (_parent, _limb) = (parent, limb);
        Create<BallSocket>().Initialize(joint.Body.Position);

        // A limit counts from the pose in which it is made, so the limb is put at rest for a moment.
        var rest = joint.Parent.Rotation * joint.Rest;
        var (axis, twist) = (rest.Rotate(joint.Axis.Normalized), AngularLimit.FromDegree(joint.Twist.Min, joint.Twist.Max));
        limb.Orientation = rest;
        if (joint.Swing > 0)
        {
            Create<ConeLimit>().Initialize(axis, AngularLimit.FromDegree(0, joint.Swing));
            Create<TwistAngle>().Initialize(axis, axis, twist);
        }
        else
        {
            Create<HingeAngle>().Initialize(axis, twist);
        }

        limb.Orientation = joint.Body.Rotation;
    }

    public void Remove()
    {
        foreach (var constraint in _constraints) _limb.World.Remove(constraint);
    }

    private T Create<T>() where T : Constraint, new()
    {
        var constraint = _limb.World.CreateConstraint<T>(_parent, _limb);
        _constraints.Add(constraint);
        return constraint;
    }
}
