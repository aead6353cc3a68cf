using Engine.UI;

namespace Art;

/// <summary>A ball that bounces over its shadow while the player waits. The node is the spot that it lands on.</summary>
public sealed class BouncingBall : Component, IBeforeDraw
{
    private const float BounceSeconds = 0.56f;
    private const float DegreesPerSecond = -150;

    /// <summary>Raised for each picture, with 0 on the floor and 1 at the top of the bounce.</summary>
    public event Action<float>? Moved;

    public required Node Body { private get; init; }

    public required Image Ball { private get; init; }

    public required Image Shadow { private get; init; }

    public required float Height { private get; init; }

    public static BouncingBall Create(IOwner parent, float size, float height)
    {
        var spot = parent.Box("Bouncing ball").Sized(0);
        var shadow = spot.Box("Shadow").Sized(size, size * 0.26f)
            .Add(new Image(Skins.Disc) { Color = Palette.Ink.WithAlpha(0.28f) });
        var body = spot.Box("Body").Sized(size).Pivoted(0.5f, 0.03f);
        return spot.Add(new BouncingBall { Shadow = shadow, Body = body, Ball = body.Icon(Icons.Ball, size), Height = height });
    }

    void IBeforeDraw.BeforeDraw()
    {
        var lift = 1 - MathF.Pow(2 * (float)(Clock.RealTime % BounceSeconds) / BounceSeconds - 1, 2);
        var squash = 0.2f * (1 - Maths.SmoothStep(0, 0.3f, lift));
        Body.At(0, Height * lift).LocalScale = new Vector3(1 + squash, 1 - squash, 1);
        Ball.Tilted((float)(Clock.RealTime * DegreesPerSecond % 360));
        Shadow.Scaled(1 - 0.4f * lift);
        Moved?.Invoke(lift);
    }
}
