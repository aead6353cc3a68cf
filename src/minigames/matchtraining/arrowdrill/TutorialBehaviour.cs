using Art;

namespace MiniGames.Fundamental;

/// <summary>Slows time down on each arrow and shows its swipe, until the player has tried one.</summary>
public sealed class TutorialBehaviour : Component
{
    public required float SlowedScale { private get; init; }

    /// <summary>The seconds from an arrow's entry to the hint.</summary>
    public required float HintDelay { private get; init; }

    public required MasterOfArrows MasterOfArrows { private get; init; }

    public required SwipeController SwipeController { private get; init; }

    /// <summary>Set by the level to show the swipe of the arrow that is coming into the area.</summary>
    public required PointingHand Hand { get; init; }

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
    }
}
