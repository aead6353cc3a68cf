/*
 * Answers one arrow for each run of Play: it waits until swipes are accepted, reads the direction,
 * pauses and swipes from the middle of the screen.
 */
using MiniGames.Fundamental;
using static Playtest.Acts;

namespace Playtest;

/// <summary>Swipes each arrow once it is in the box. A sloppy player mostly swipes the opposite way.</summary>
internal sealed class ArrowDrillPilot : Pilot<FundamentalMiniGameManager>
{
    private const float SwipeLength = 220;
    private const float MixUpChance = 0.7f;

    public override bool? WentWell => Level.Strip.Arrows.All(arrow => arrow.ArrowAnimator.State == ArrowMoves.Success);

    private MasterController Level => Subject.CurrentMasterController;

    public override IEnumerable<Act> Play()
    {
        yield return Until(() => Level.Controller.IsAcceptingSwipes);
        // The direction is read before the pause, so the swipe keeps to the arrow seen at the
        // start.
        var heading = Level.Controller.TrueDirection.Heading();
        if (IsSloppy && Random.Chance(MixUpChance)) heading = -heading;

        // Adds 1.5 s only while a tutorial exists and has not ended; without one the pattern fails
        // and nothing is added.
        var readingSeconds = Level.Tutorial is { IsTutorialEnded: false } ? 1.5f : 0;
        yield return Seconds(readingSeconds + ReactionSeconds + TimingError());
        yield return Finger.Swipe(Screen.Center, Screen.Center + heading * SwipeLength);
    }
}
