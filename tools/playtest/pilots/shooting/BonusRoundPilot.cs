/*
 * Each run of Play looks for the start button, the time-up panel and the running clock in that
 * order, and deals with the first it finds. The round advances through repeated runs, and one that
 * finds none of them ends after the reaction pause. The shots themselves come from TakeShot in the
 * base class.
 */
using MiniGames.Bonus;
using Veltrum;
using static Playtest.Acts;

namespace Playtest;

/// <summary>Starts the clock, shoots until it runs out, and buys the continue unless sloppy.</summary>
internal sealed class BonusRoundPilot : ShotBarPilot<Bonus_MinigameManager>
{
    private const int GoodScore = 12;
    private const float ReadingSeconds = 1;

    public override bool? WentWell => Level.Scoreboard.CurrentScore >= GoodScore;

    private Bonus_Gameplay Round => (Bonus_Gameplay)Subject.Round;

    private Bonus_Level Level => Round.Level;

    public override IEnumerable<Act> Play()
    {
        yield return React();
        var timeUp = Level.Scoreboard.GameEndPanel;
        if (Finger.CanClick(Round.Intro.StartButton))
        {
            yield return Seconds(ReadingSeconds);
            yield return Finger.Click(Round.Intro.StartButton);
        }
        else if (Finger.CanClick(timeUp.FinishButton))
        {
            yield return Seconds(ReadingSeconds);
            yield return Finger.Click(!IsSloppy && VeltrumSDK.IsRewardedAdReady() ? timeUp.ContinueButton : timeUp.FinishButton);
        }
        else if (Level.Timer.IsRunning && Finger.CanClick(Level.Bar.InputManager))
        {
            yield return Do(TakeShot(Level.Bar));
        }
    }
}
