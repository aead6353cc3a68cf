using Art;

namespace MiniGames.Fundamental;

/// <summary>Slows time down on each arrow and shows its swipe, until the player has tried one.</summary>
public sealed class TutorialBehaviour : Component
{
    /// <summary>Makes up for the slow motion, so that the hand still shows the swipe at a natural pace.</summary>
    private const float SlowedHandSpeed = 10;

    public required float SlowedScale { private get; init; }

    /// <summary>The seconds from an arrow's entry to the hint.</summary>
    public required float HintDelay { private get; init; }

    public required MasterOfArrows MasterOfArrows { private get; init; }

    public required SwipeController SwipeController { private get; init; }

    /// <summary>Set by the level to show the swipe of the arrow that is coming into the area.</summary>
    public required PointingHand Hand { get; init; }

    /// <summary>Paces the hand's gesture.</summary>
    public required Animator Animator { get; init; }

    public bool IsTutorialEnded { get; private set; }

    public void InitializeTutorial()
    {
        MasterOfArrows.OnEnter += SlowDown;
        MasterOfArrows.OnExit += RestoreSpeed;
        Hand.Node.Active = false;
    }

    /// <summary>An arrow has come into the area: after a moment, shows its swipe in slow motion until the player tries.</summary>
    public void SlowDown()
    {
        SwipeController.OnSwipe += EndTutorial;
        if (IsTutorialEnded) return;

        this.Delay(HintDelay, () =>
        {
            Hand.Node.Active = true;
            Animator.Trigger(LessonHandMoves.Hand);
            Animator.Speed = SlowedHandSpeed;
            Clock.SetScale(this, SlowedScale);
        });
    }

    public void EndTutorial(SwipeData swipe)
    {
        RestoreSpeed();
        (IsTutorialEnded, Hand.Node.Active) = (true, false);
    }

    public void RestoreSpeed()
    {
        SwipeController.OnSwipe -= EndTutorial;
        Clock.ReleaseScale(this);
        Animator.Speed = 1;
    }
}
