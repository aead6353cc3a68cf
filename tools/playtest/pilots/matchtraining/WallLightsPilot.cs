/*
 * Waits for a pressable lamp, picks the one whose animation has run furthest, and taps the place
 * where the camera shows it.
 */
using MiniGames.WallLightReflexScripts;
using static Playtest.Acts;

namespace Playtest;

/// <summary>Takes the pointer to each lit lamp in turn. A sloppy player often aims beside it.</summary>
internal sealed class WallLightsPilot : Pilot<WallLightReflexMinigameManager>
{
    private const float PixelsPerSecond = 3000;
    private const float SloppyAimError = 220;

    public override bool? WentWell => Wall.SuccessScore >= 4 * Wall.FailScore;

    private WallLightReflexWallController Wall => Subject.Gameplay.Wall;

    public override IEnumerable<Act> Play()
    {
        yield return Until(() => Wall.Lights.Any(light => light.IsPressable));
        var oldest = Wall.Lights.Where(light => light.IsPressable).MaxBy(light => light.Animator.NormalizedTime)!;
        var spot = Subject.MiniGameCamera.WorldToScreen(oldest.Node.Position).XY;
        if (IsSloppy) spot += Random.Direction.XY * SloppyAimError;

        // The pause includes the finger's travel: 1500 pixels at 3000 a second add 0.5 s to the
        // reaction. The spot was fixed before it, so a lamp that has gone out meanwhile still gets
        // the tap.
        yield return Seconds(ReactionSeconds + TimingError() + Vector2.Distance(Finger.Position, spot) / PixelsPerSecond);
        yield return Finger.Tap(spot);
    }
}
