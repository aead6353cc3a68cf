using Art;

namespace MiniGames.Fundamental;

/// <summary>
/// What the hand, the sparkles and the two friends make of each arrow and each swipe, and of the end of the level.
/// </summary>
public sealed class DrillReactions : Component
{
    private const float FinalCheerSeconds = 4;

    public required MasterController Level { private get; init; }

    public required Hint Hint { private get; init; }

    /// <summary>The hand that turns to each arrow as it comes into the box: the lesson's own, or the hint's.</summary>
    public required PointingHand Hand { private get; init; }

    /// <summary>Burst in the middle area on a right swipe.</summary>
    public required ParticleEmitter Sparkles { private get; init; }

    public required Bystanders Friends { private get; init; }

    /// <summary>The lane of arrows, which goes at the end.</summary>
    public required Node Lane { private get; init; }

    /// <summary>Where the confetti of the end is thrown.</summary>
    public required Node Canvas { private get; init; }

    protected override void OnCreate()
    {
        foreach (var arrow in Level.Strip.Arrows) arrow.OnEnterSwipeArea += (direction, _) => Hand.Showing(direction);
        Level.Controller.OnSuccessSwipe += OnSuccessSwipe;
        Level.Controller.OnFailSwipe += OnFailSwipe;
        Level.OnGameEnd += OnGameEnd;
    }

    private void OnSuccessSwipe(Direction direction)
    {
        Hint.Dismiss();
        Sparkles.Play();
        Friends.Cheer();
    }

    private void OnFailSwipe() => Friends.Groan();

    private void OnGameEnd()
    {
        Hint.Dismiss();
        Lane.PopOut();
        Effects.ScreenConfetti(Canvas).Once();
        Friends.Cheer(seconds: FinalCheerSeconds);
    }
}
