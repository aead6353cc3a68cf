/*
 * While the clock runs, each run of Play takes one shot through TakeShot. Otherwise it presses the
 * first reachable button of the start, opponent and end screens, or ends if there is none.
 */
using MiniGames.Challenge;
using static Playtest.Acts;

namespace Playtest;

/// <summary>Goes through the screens and shoots until the time is up. After a loss it sometimes asks for the rematch.</summary>
internal sealed class ChallengePilot : ShotBarPilot<ChallengeMiniGameManager>
{
    private const float ReadingSeconds = 1.2f;

    public override bool? WentWell => Game.EndScreenUi.HasWon;

    private Controller Game => Subject.Controller;

    public override IEnumerable<Act> Play()
    {
        yield return React();
        if (Game.CurrentLevel.Timer.IsRunning)
        {
            yield return Do(TakeShot(Game.CurrentLevel.Bar));
            yield break;
        }

        var end = Game.EndScreenUi;
        var answer = !end.HasWon && Random.Chance(0.5f) ? end.RewardedButton : end.NoThanksButton;
        IOwner[] buttons = [Game.StartUi.TapButton, Game.OpponentFindingUi.ReadyButton, answer];
        if (buttons.FirstOrDefault(Finger.CanClick) is not { } button) yield break;

        yield return Seconds(ReadingSeconds);
        // The button may have gone or been covered during the pause. Looking again lets the run
        // end, where Click would go on waiting for it.
        if (Finger.SpotOn(button) is { } spot) yield return Finger.Tap(spot);
    }
}
