using Art;

namespace MiniGames.Shots;

/// <summary>The body, model and trails of a <see cref="ShotBall"/>.</summary>
public sealed record BallRig(Body Body, BallModel Model, IReadOnlyList<Node> EffectsList)
{
    /// <summary>The scale of the ball's node at its true size.</summary>
    public const float Scale = 0.19f;

    public const float Mass = 2;

    /// <summary><c>BallRig.Create(rig => new Shooting_BallBehaviour(rig))</c>.</summary>
    public static ShotBall Create(Func<BallRig, ShotBall> behaviour)
    {
        const float radius = Balls.Radius / Scale;
        var model = Balls.Create(nodeScale: Scale).OnLayer(ShotLayers.Ball);
        var body = Balls.AddPhysics(model.Node, Scale);
        body.Mass = Mass;

        Node[] trails = [Trails.Normal(model, radius), Trails.Perfect(model, radius), Trails.Fever(model, radius)];
        var rig = new BallRig(body, model, trails);
        rig.ShowTrail(null);
        var ball = model.Node.Add(behaviour(rig));

        // Balls knock each other about, but the one in the shooter's hand lets the one just thrown go by.
        model.Node.Get<Collider>().Filter = other => other.Node.Find<ShotBall>() is not { ShootHappened: false };
        return ball;
    }

    public void ShowTrail(ShootType? type)
    {
        for (var i = 0; i < EffectsList.Count; i++) EffectsList[i].Active = (ShootType)i == type;
    }
}
