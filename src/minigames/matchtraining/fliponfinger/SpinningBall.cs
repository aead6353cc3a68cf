using Art;
using MiniGameSystem;

namespace MiniGames.FlipOnFinger;

/// <summary>The part of a ball that is seen, a child of its body: it spins, with streaks of air racing round it.</summary>
public sealed class SpinningBall : Component
{
    private const float BounceHeight = 0.1f;
    private const float BounceLegSeconds = 0.2f;
    private const float StreakTurnSeconds = 0.45f;
    private const float BounceVolume = 0.5f;

    private static readonly Mesh StreakMesh = MeshBuilder.Lazy(mesh =>
    {
        foreach (var (i, height) in ((float[])[-0.07f, 0, 0.07f]).Index())
        {
            var radius = MathF.Sqrt(Balls.Radius * Balls.Radius - height * height) + 0.025f;
            var path = Outlines.Arc(radius, i * 130, i * 130 + 110, 12).Select(point => new Vector3(point.X, height, point.Y));
            mesh.Tube([.. path], along => 0.001f + 0.005f * MathF.Sin(along * MathF.PI), Palette.White, sides: 5);
        }
    });

    private Node Streaks { get; init; } = null!;

    public static SpinningBall AddTo(Node body, ViewType look)
    {
        var node = body.Adopt(Balls.Create(look)).Node;
        var streaks = node.Show("Streaks", StreakMesh, Materials.Unlit, castsShadow: false).Node.Inactive();
        return node.Add(new SpinningBall { Streaks = streaks });
    }

    /// <summary>Two dribbles, and then the spin.</summary>
    /// <param name="ground">Holds the ball on its way down, so that it does not follow the hand.</param>
    public void BallAnimStart(Node ground)
    {
        var spot = Node.Position with { Y = BounceHeight };
        Bounce(ground, spot, then: () => Bounce(ground, spot, then: Spin));
    }

    public void Spin()
    {
        Streaks.Active = true;
        this.RotateLocalBy(Vector3.Up, 360, 1).Loop();
        Streaks.RotateLocalBy(Vector3.Up, 360, StreakTurnSeconds).Loop();
    }

    public void StopSpinning()
    {
        this.CancelTweens();
        Streaks.Active = false;
    }

    private void Bounce(Node ground, Vector3 spot, Action then)
    {
        var body = Node.Parent!;
        Node.SetParent(ground, keepWorldPlacement: true);
        this.MoveTo(spot, BounceLegSeconds).Then(() =>
        {
            SoundManager.PlayOneShot(SoundTypes.BallBounce, volumeMultiplier: BounceVolume);
            Node.SetParent(body, keepWorldPlacement: true);
            this.MoveLocalTo(Vector3.Zero, BounceLegSeconds).Then(then);
        });
    }
}
