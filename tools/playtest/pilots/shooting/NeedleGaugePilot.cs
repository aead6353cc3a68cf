using MiniGames.Dunking;
using static Playtest.Acts;

namespace Playtest;

/// <summary>The pilot of a game that has a needle gauge.</summary>
internal abstract class NeedleGaugePilot<T> : Pilot<T> where T : Component
{
    private const float Lateness = 0.3f;

    protected static readonly Vector2 ThumbRest = new(760, 640);

    /// <summary>Taps as the needle crosses the middle of the green, give or take the error; a sloppy player is late.</summary>
    protected IEnumerable<Act> TimeTap(NeedleGauge gauge)
    {
        yield return Until(() => gauge.IsActive);
        yield return React();
        var before = gauge.Angle;
        yield return NextFrame;

        var speed = (gauge.Angle - before) * Clock.FramesPerSecond;
        var wait = speed == 0 ? 0 : (gauge.GreenArea.Rotation - gauge.Angle) / speed;
        if (wait < 0) yield break;

        yield return Seconds(wait + (IsSloppy ? Lateness : TimingError()));
        yield return Finger.Tap(ThumbRest);
    }
}
