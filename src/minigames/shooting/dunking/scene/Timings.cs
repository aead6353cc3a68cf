namespace MiniGames.Dunking;

/// <summary>How hard dunks are.</summary>
public static class Timings
{
    /// <summary>The degrees that the needle swings beyond the green zone.</summary>
    public const float Overshoot = 46;

    private const float DialEnd = 88;
    private const float Mercy = 1.25f;

    // Where the zones lie, as shares of the room that the sweep leaves on the dial: to the left of straight up or to the right,
    // so that no zone lies across it, where the needle's reading jumps from 360 to 0.
    private static readonly float[] Places = [1, -1, 1, -0.95f, 0.95f];

    /// <summary>A dunk of one window needs it hit, a longer one forgives one miss.</summary>
    /// <param name="hardness">From 0 to 1: how fast the needle is and how narrow the zone.</param>
    /// <param name="variant">Moves the zones about.</param>
    public static DunkTiming Of(int windows, float hardness, int variant = 0)
    {
        var half = Maths.Lerp(20, 11.5f, hardness);
        var middles = Enumerable.Range(variant, windows).Select(i => Places[i % Places.Length] * (DialEnd - Overshoot - half));
        return new DunkTiming(
            [
                .. middles.Select(middle => Maths.Wrap(middle, 360))
                    .Select(middle => new GreenArea(middle - half, middle + half, middle)),
            ],
            MinSuccessfulTapCount: Math.Max(1, windows - 1),
            CursorTweenTime: Maths.Lerp(1, 0.68f, hardness),
            FailTweenTimeMultiplier: Mercy);
    }
}
