/*
 * Each run of Play waits for one suitable ball, reacts, taps at it and ends.
 */
using MiniGames.SingleBounceCatch;
using static Playtest.Acts;

namespace Playtest;

/// <summary>Taps each ball once it has turned green. A sloppy player taps early or not at all.</summary>
internal sealed class BounceCatchPilot : Pilot<SingleBounceCatchMiniGameManager>
{
    private const float SloppyPauseSeconds = 2.2f;

    private Controller Game => Subject.Controller;

    public override bool? WentWell => Game.CurrentLevel.UiController.Results is var results && results.Hits * 2 > results.Count;

    public override IEnumerable<Act> Play()
    {
        Ball? ball = null;
        yield return Until(() => (ball = Game.CurrentLevel.BallSpawner.Balls.FirstOrDefault(IsWanted)) is not null);
        yield return React();
        // The error becomes a distance along the ball's path: at 4 units a second, 0.05 s aims 0.2
        // units ahead of the ball, and -0.05 s as far behind.
        yield return Finger.Tap(Game.GameCamera.WorldToScreen(ball!.Node.Position + ball.Body.Velocity * TimingError()).XY);
        if (IsSloppy) yield return Seconds(SloppyPauseSeconds);
    }

    /// <summary>
    /// A sloppy player wants just the balls for which a click is not yet correct.
    /// </summary>
    private bool IsWanted(Ball ball) => ball.InputHandler.IsLive && ball.IsClickCorrect != IsSloppy;
}
