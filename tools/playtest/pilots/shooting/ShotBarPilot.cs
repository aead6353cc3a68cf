using MiniGames.Shots;
using static Playtest.Acts;

namespace Playtest;

/// <summary>The pilot of a game that has a shot bar.</summary>
internal abstract class ShotBarPilot<T> : Pilot<T> where T : Component
{
    private static readonly Vector2 ThumbRest = new(650, 640);

    /// <summary>Holds, and lets go as the fill reaches the middle of the perfect band, give or take the player's error.</summary>
    protected IEnumerable<Act> TakeShot(ShotBar bar)
    {
        var error = TimingError() * bar.FillingStepSize / Clock.PhysicsDelta;
        var wanted = bar.Bands.PerfectArea.Middle - bar.FillingStepSize + error;

        Finger.Press(ThumbRest);
        yield return Seconds(0.05f);
        yield return Until(() => !bar.IsFilling || bar.FillValue >= wanted);
        Finger.Release();
        yield return NextFrame;
    }
}
