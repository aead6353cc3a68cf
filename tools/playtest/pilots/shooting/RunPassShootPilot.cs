/*
 * Each run of Play times one tap by the fill of the needle's indicator, and ends.
 */
using MiniGames.FireBallScripts;
using static Playtest.Acts;

namespace Playtest;

/// <summary>Taps as the needle turns in the green. It went well if most shots went in.</summary>
internal sealed class RunPassShootPilot : Pilot<FireBallMiniGameManager>
{
    private const float LookAheadSeconds = 0.3f;

    private static readonly Vector2 ThumbRest = new(900, 560);

    public override bool? WentWell => Subject.Controller.Level.Results is var results && results.Hits * 2 > results.Count;

    public override IEnumerable<Act> Play()
    {
        var hud = Subject.Controller.Level.Hud;
        var needle = hud.Indicator;
        // The fill at which 0.3 s of the turn remain, if it fills evenly: for a turn of 1.5 s, 80%
        // of FullFill.
        var cue = Indicator.FullFill * (1 - LookAheadSeconds / needle.RotateTweenData.Duration);

        // Seeing the fill below the cue first makes the next wait end at the crossing, not on a
        // needle already past it.
        yield return Until(() => hud.IsOpen && needle.FillAmount < cue);
        yield return Until(() => hud.IsOpen && needle.FillAmount >= cue);
        yield return Seconds(LookAheadSeconds + (IsSloppy ? ReactionSeconds : TimingError()));
        yield return Finger.Tap(ThumbRest);
    }
}
