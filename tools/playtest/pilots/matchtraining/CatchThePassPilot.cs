using MiniGames.CatchThePass;
using static Playtest.Acts;

namespace Playtest;

/// <summary>Drags the way that the warning is seen to lie from the player. A sloppy player mostly picks the wrong way.</summary>
internal sealed class CatchThePassPilot : Pilot<CatchThePassMiniGameManager>
{
    private const float Reach = 160;
    private const float DragSeconds = 0.25f;

    // A hand that is 50 ms out in time is taken to be 10 degrees out in aim.
    private const float DegreesPerSecondOfError = 200;

    private static readonly Vector2 ThumbRest = new(540, 600);

    public override bool? WentWell => Level.WentWell;

    private CatchThePassLevelManager Level => Subject.Game.CurrentLevel;

    public override IEnumerable<Act> Play()
    {
        if (Level.BallThrower.IndicatorList.FirstOrDefault(indicator => indicator.IsLive) is not { } next)
        {
            yield return Level.BallThrower.BallList.Count == Level.Counter.Count ? Finger.Tap(ThumbRest) : NextFrame;
            yield break;
        }

        yield return React();
        var seen = (OnScreen(next) - OnScreen(Level.Player)).Normalized * (IsSloppy && Random.Chance(0.7f) ? -1 : 1);
        var angle = MathF.Atan2(seen.Y, seen.X) + TimingError() * DegreesPerSecondOfError * Maths.ToRadians;
        yield return Finger.Swipe(ThumbRest, ThumbRest + new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * Reach, DragSeconds);
        yield return Until(() => !next.IsLive);
    }

    private Vector2 OnScreen(Component person) => Subject.Camera.WorldToScreen(person.Node.Position).XY;
}
