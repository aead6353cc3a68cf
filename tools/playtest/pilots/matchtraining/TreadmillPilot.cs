/*
 * Clicks one foot button for each run of Play, after waiting for the game to ask for one.
 */
using MiniGames.Treadmill;
using static Playtest.Acts;

namespace Playtest;

/// <summary>Taps each foot as it lights up. A sloppy player mixes left and right up.</summary>
internal sealed class TreadmillPilot : Pilot<Treadmill_MinigameManager>
{
    private const float MixUpChance = 0.6f;

    public override bool? WentWell => Buttons.Treadmill.CurrentSpeed > Buttons.Treadmill.CorrectMinSpeed;

    private ButtonsBehaviour Buttons => Subject.Gameplay.Buttons;

    public override IEnumerable<Act> Play()
    {
        yield return Until(() => Buttons.AwaitButton != ActiveButton.None);
        // Equality binds tighter than the exclusive or, so a mix-up flips the side: left awaited
        // gives true ^ true, and the right button is clicked.
        var isLeft = Buttons.AwaitButton == ActiveButton.Left ^ (IsSloppy && Random.Chance(MixUpChance));
        // The absolute value means that an error can only make a tap later.
        yield return Seconds(Buttons.CurrentTapAmount == 0 ? 1.5f : ReactionSeconds + MathF.Abs(TimingError()));
        yield return Finger.Click((isLeft ? Buttons.LeftButton : Buttons.RightButton).Button);
    }
}
