namespace MiniGames.Treadmill;

/// <summary>How long a run is and how quickly its buttons come. The gaps are in seconds.</summary>
/// <param name="MaxTapSpeedFactor">The taps in a run, right or wrong, which is also the top of the pace factor.</param>
public sealed record Pace(
    int MaxTapSpeedFactor, float DefaultGapBetweenTapAndShow, float MinGapBetweenTapAndShow, float GapBetweenShowAndTap)
{
    public float GapBetweenTapAndShow(int tapSpeedFactor) =>
        Maths.Lerp(DefaultGapBetweenTapAndShow, MinGapBetweenTapAndShow, (float)tapSpeedFactor / MaxTapSpeedFactor);
}
