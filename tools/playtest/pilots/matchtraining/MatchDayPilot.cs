using MiniGames.MatchDay;
using MiniGames.MatchDay_Minigame.MatchDayScripts.Plays.LastSec3;
using static Playtest.Acts;

namespace Playtest;

/// <summary>Only judges the match: each play has a pilot of its own.</summary>
internal sealed class MatchDayPilot : Pilot<MatchDay_MinigameManager>
{
    public override bool? WentWell => Subject.Node.FindBelow<CenterJumpGameManager>() is { StagesWon: 2 }
        && Subject.Node.FindBelow<LastSecThree_GameManager>() is { IsSuccess: true };

    public override IEnumerable<Act> Play() => [NextFrame];
}

/// <summary>Taps for the toss and follows the arrows; a sloppy player takes the second one the wrong way.</summary>
internal sealed class CenterJumpPilot : Pilot<CenterJumpGameManager>
{
    private const float IntroSeconds = 2;
    private const float ReadingSeconds = 0.5f;
    private const float SwipeLength = 320;

    public override Tier Tier => Tier.GameScreen;

    public override IEnumerable<Act> Play()
    {
        if (Subject.TapToStartHint?.Active == true)
        {
            yield return Seconds(IntroSeconds);
            yield return Finger.Tap(Screen.Center);
        }

        // A bubble drifting over the middle takes the tap for itself: the prompt is still up, so try again.
        while (Subject.TapToStartHint?.Active == true)
        {
            yield return React();
            yield return Finger.Tap(Screen.Center);
        }

        yield return Until(() => Subject.CurrentStage is not null);
        var stage = Subject.CurrentStage!;
        yield return Seconds(ReadingSeconds + ReactionSeconds);

        var way = IsSloppy && stage.Stage == CenterJumpStages.Hit ? -stage.Way : stage.Way;
        yield return Finger.Swipe(Screen.Center, Screen.Center + way * SwipeLength);
    }
}

/// <summary>Takes the last shot; a sloppy player snatches at it.</summary>
internal sealed class LastSecThreePilot : ShotBarPilot<LastSecThree_GameManager>
{
    private const float ReadingSeconds = 1;

    public override Tier Tier => Tier.GameScreen;

    public override IEnumerable<Act> Play()
    {
        yield return Until(() => Subject.BarBehaviour.IsReady);
        yield return Seconds(ReadingSeconds + ReactionSeconds);
        yield return IsSloppy ? Finger.Hold(Screen.Center, 0.3f) : Do(TakeShot(Subject.BarBehaviour));
    }
}
