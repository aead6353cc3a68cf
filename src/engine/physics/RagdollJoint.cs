namespace Engine;

/// <summary>
/// Pins the body on its node, at the node's origin, to another body. The two do not collide. The limits are in degrees and
/// count from the pose in which the joint was added to the scene.
/// </summary>
public sealed class RagdollJoint : Component
{
    public required Body Parent { get; init; }

    /// <summary>The line of the limb in the node's own space; for a hinge, the line of the pin.</summary>
    public Vector3 Axis { get; init; } = Vector3.Up;

    /// <summary>How far the axis may lean. With 0 the joint is a hinge, like a knee.</summary>
    public float Swing { get; init; } = 45;

    /// <summary>How far the body may turn about the axis.</summary>
    public (float Min, float Max) Twist { get; init; } = (-20, 20);

    internal Body Body { get; private set; } = null!;

    /// <summary>The body's rotation in the parent's frame, in the pose that the limits count from.</summary>
    internal Quaternion Rest { get; private set; }

    protected override void OnCreate()
    {
        Body = Node.Get<Body>();
        Rest = Quaternion.Conjugate(Parent.Node.Rotation) * Node.Rotation;
    }

    protected override void OnEnable() => World.Current.Simulation.Add(this);

    protected override void OnDisable() => World.Current.Simulation.Remove(this);
}
