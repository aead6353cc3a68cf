using Engine.UI;

namespace Art;

/// <summary>A gloved hand that acts out a gesture over and over. The node is where its fingertip starts.</summary>
public sealed class PointingHand : Component, IUpdate
{
    private const float Size = 210;
    private const float ReachSeconds = 0.3f;
    private const float LiftSeconds = 0.45f;

    public static readonly Sprite Picture = Pen.Icon(pen =>
    {
        pen.Sticker(
            "M32 14A7.5 7.5 0 0 1 47 14V36C50 30 59 31 60 39C64 34 72 36 72 44C77 40 84 43 84 51V63"
            + "Q84 73 76 81H42Q34 76 17 57C11 48 21 42 27 48L32 54z",
            Color.White, edge: 3.5f);
        pen.Line("M47 36V47M60 39V49M72 44V52", Palette.Ink, 3);
        pen.Line("M50 61L51 71M60 61V71M70 62L68 71", Palette.Steel, 2.5f);
        pen.Sticker(Pen.Rounded(38, 82, 42, 12, 5), Palette.Blue, edge: 3.5f);
    });

    private Func<float, Vector2> _path = _ => Vector2.Zero;
    private float _downSeconds;
    private float _time;

    public required Image Hand { private get; init; }

    public required Image Ripple { private get; init; }

    /// <summary>How far through its gesture the hand is, from 0 to 1. Once set, the hand no longer keeps time itself.</summary>
    public float? Phase { get; set; }

    /// <summary>The seconds of one gesture, from reaching down to lifting off.</summary>
    public float CycleSeconds => ReachSeconds + _downSeconds + LiftSeconds;

    public static PointingHand Create(IOwner parent)
    {
        var node = parent.Box("Hand").Sized(0);
        return node.Add(new PointingHand
        {
            Ripple = node.Icon(Skins.Ring, 150).Scaled(0),
            Hand = Glove(node),
        }).Tapping();
    }

    /// <summary>The picture alone, with its fingertip on the parent's middle.</summary>
    public static Image Glove(IOwner parent) => parent.Icon(Picture, Size).Pivoted(0.39f, 0.92f).Tilted(22);

    public PointingHand Tapping() => Tracing(_ => Vector2.Zero, 0.15f);

    public PointingHand Holding(float seconds = 0.9f) => Tracing(_ => Vector2.Zero, seconds);

    public PointingHand Swiping(Vector2 by, float seconds = 0.55f) => Tracing(t => by * t, seconds);

    /// <summary>Presses, follows a path of offsets from 0 to 1, and lets go.</summary>
    public PointingHand Tracing(Func<float, Vector2> path, float seconds)
    {
        (_path, _downSeconds, _time) = (path, seconds, 0);
        return this;
    }

    void IUpdate.Update()
    {
        var liftAt = ReachSeconds + _downSeconds;
        _time = Phase is { } phase ? phase * CycleSeconds : (_time + Clock.RealDelta) % CycleSeconds;

        var lifted = Maths.SmoothStep(liftAt, liftAt + 0.2f, _time);
        var height = 1 - Maths.SmoothStep(0, ReachSeconds, _time) + lifted;
        var tip = _path(Maths.SmoothStep(ReachSeconds, liftAt, _time));
        var home = Vector2.Lerp(tip, _path(0), Maths.SmoothStep(liftAt + 0.15f, liftAt + LiftSeconds, _time));
        Hand.At((home + new Vector2(22, -30) * height).WithZ()).Scaled(0.9f + 0.16f * height);

        Ripple.At(tip.WithZ()).Scaled(0.7f * Maths.SmoothStep(ReachSeconds - 0.05f, ReachSeconds + 0.12f, _time) + 0.6f * lifted);
        Ripple.Alpha = 0.9f * (1 - lifted);
    }
}
