namespace Art;

/// <summary>
/// The net as the rules know it. From outside and from below it is a soft solid, so the only way to its middle is down through
/// the rim. A ball that gets there sets off the trigger, is slowed, and is let go under the hoop.
/// </summary>
public sealed class HoopNet : Component, IPhysicsStep
{
    public const float Length = 0.54f;

    // The throat: a ball whose centre is here has passed the rim. Depths count down from the rim.
    private const float ThroatRadius = 0.2f;
    private const float ThroatTop = 0.04f;
    private const float ThroatBottom = 0.36f;
    private const float SolidRadius = 0.17f;
    private const float SolidTop = 0.2f;
    private const float SolidBottom = 0.3f;
    private const float ClearDepth = SolidBottom + SolidRadius + Balls.Radius + 0.03f;

    private const float DropSpeed = 2;
    private const float Centering = 12;
    private const float Grip = 0.42f;

    private static readonly Vector3 TriggerCenter = new(0, -0.25f, 0);
    private static readonly Vector3 TriggerSize = new(0.16f, 0.3f, 0.16f);

    private readonly List<Collider> _held = [];

    /// <summary>The ball that is in the net, or else the last to have brushed it.</summary>
    internal Collider? Visitor { get; private set; }

    internal bool HoldsBall => _held.Count > 0;

    public void PhysicsStep()
    {
        for (var i = _held.Count - 1; i >= 0; i--)
        {
            var at = Node.ToLocal(_held[i].WorldCenter);
            if (!_held[i].IsLive || at.Y is > 0 or < -ClearDepth || Spread(at) > ClearDepth) _held.RemoveAt(i);
            else if (_held[i].Body is { } body) Guide(body, at);
        }
    }

    internal static HoopNet AddTo(Node node)
    {
        var net = node.Add(new HoopNet());
        var solid = node.Add(CapsuleCollider.Between(-Vector3.Up * SolidTop, -Vector3.Up * SolidBottom, SolidRadius));
        (solid.Bounciness, solid.Friction, solid.Filter) = (0, 0, net.Blocks);
        node.Add(new BoxCollider { IsTrigger = true, Center = TriggerCenter, Size = TriggerSize, Filter = net.Takes });
        return net;
    }

    private static float Spread(Vector3 at) => (at with { Y = 0 }).Length();

    private void Guide(Body body, Vector3 at)
    {
        var pull = Centering * Maths.InverseLerp(-Length, -ThroatBottom, at.Y);
        var wanted = Node.Rotation.Rotate(new Vector3(-at.X * pull, -DropSpeed, -at.Z * pull));
        body.Velocity = Vector3.Lerp(body.Velocity, wanted, Grip);
    }

    private bool Takes(Collider other)
    {
        if (_held.Contains(other)) return true;
        var at = Node.ToLocal(other.WorldCenter);
        if (other is not SphereCollider || at.Y is > -ThroatTop or < -ThroatBottom || Spread(at) > ThroatRadius) return false;

        _held.Add(Visitor = other);
        return true;
    }

    private bool Blocks(Collider other)
    {
        if (other is not SphereCollider || Takes(other)) return false;
        var at = Node.ToLocal(other.WorldCenter);
        if (at.Y > -ThroatTop && Spread(at) < Hoops.InnerRadius) return false;

        if (!HoldsBall) Visitor = other;
        return true;
    }
}
