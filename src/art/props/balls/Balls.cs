namespace Art;

/// <summary>Makes balls.</summary>
public static class Balls
{
    public const float Radius = 0.16f;

    private const float Bounciness = 0.8f;
    private const float Friction = 0.6f;
    private const float SpinLoss = 0.8f;

    /// <summary>A ball to look at. Its node starts at <paramref name="nodeScale"/>, where the ball has its true size.</summary>
    public static BallModel Create(ViewType look = ViewType.BasketBall, float nodeScale = 1) =>
        Model(look, nodeScale, isResting: false);

    /// <summary>A ball that lies still, as on a rack: the same look on a lighter mesh.</summary>
    public static BallModel Resting(ViewType look = ViewType.BasketBall) => Model(look, nodeScale: 1, isResting: true);

    /// <summary>A ball to throw. It is kinematic until told otherwise.</summary>
    public static Body Throwable(ViewType look = ViewType.BasketBall, float nodeScale = 1) =>
        AddPhysics(Create(look, nodeScale).Node, nodeScale);

    /// <summary>
    /// Gives any node the collider and the kinematic body of a ball, true to size at <paramref name="nodeScale"/>.
    /// </summary>
    public static Body AddPhysics(Node node, float nodeScale = 1)
    {
        node.Add(new SphereCollider { Radius = Radius / nodeScale, Bounciness = Bounciness, Friction = Friction });
        return node.Add(new Body { IsKinematic = true, AngularDrag = SpinLoss });
    }

    private static BallModel Model(ViewType look, float nodeScale, bool isResting)
    {
        var root = new Node("Ball").Scaled(nodeScale);
        var renderer = root.Show("Skin", BallLooks.MeshOf(look, isResting)).Scaled(1 / nodeScale);
        return root.Add(new BallModel { Renderer = renderer, IsResting = isResting, Look = look });
    }
}
