namespace Engine;

/// <summary>
/// The formulas behind <see cref="Ease"/>. Each family has one; its "out" and "in-out" forms are mirrored from it.
/// </summary>
public static class Eases
{
    private const int FormsPerFamily = 3;
    private const float Overshoot = 1.70158f;
    private const float PunchGain = 1.366f;

    /// <summary>The eased progress; <paramref name="t"/> is clamped to 0 to 1.</summary>
    public static float At(this Ease ease, float t)
    {
        if (t <= 0) return 0;
        if (t >= 1) return ease is Ease.Shake or Ease.Punch ? 0 : 1;
        return ease switch
        {
            Ease.Linear => t,
            Ease.Shake => MathF.Sin(t * MathF.Tau),
            Ease.Punch => PunchGain * MathF.Sin(t * 3 * MathF.PI) * (1 - t) * (1 - t),
            _ => Mirrored(ease, t),
        };
    }

    private static float Mirrored(Ease ease, float t)
    {
        var form = (ease - Ease.InSine) % FormsPerFamily;
        var family = ease - form;
        return form switch
        {
            0 => In(family, t),
            1 => 1 - In(family, 1 - t),
            _ => t < 0.5f ? In(family, 2 * t) / 2 : 1 - In(family, 2 - 2 * t) / 2,
        };
    }

    private static float In(Ease family, float t) => family switch
    {
        Ease.InSine => 1 - MathF.Cos(t * MathF.PI / 2),
        Ease.InQuad => t * t,
        Ease.InCubic => t * t * t,
        Ease.InQuart => t * t * t * t,
        Ease.InQuint => t * t * t * t * t,
        Ease.InExpo => MathF.Pow(2, 10 * (t - 1)),
        Ease.InCirc => 1 - MathF.Sqrt(1 - t * t),
        Ease.InBack => t * t * ((Overshoot + 1) * t - Overshoot),
        Ease.InElastic => MathF.Pow(2, 10 * (t - 1)) * MathF.Cos((1 - t) * MathF.Tau / 0.3f),
        _ => 1 - Bounces(1 - t),
    };

    // A drop and three hops, each half as long as the one before.
    private static float Bounces(float t)
    {
        var x = t * 2.75f;
        var (apex, halfSpan) = x < 1 ? (0, 1) : x < 2 ? (1.5f, 0.5f) : x < 2.5f ? (2.25f, 0.25f) : (2.625f, 0.125f);
        return 1 - halfSpan * halfSpan + (x - apex) * (x - apex);
    }
}
