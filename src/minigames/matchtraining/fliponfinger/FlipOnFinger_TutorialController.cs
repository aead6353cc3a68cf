using Art;

namespace MiniGames.FlipOnFinger;

/// <summary>The prompt to start, and the hand that sweeps towards the ball until the player drags that way.</summary>
public sealed class FlipOnFinger_TutorialController : Component
{
    private const float StartX = 250;
    private const float LiftedScale = 1.5f;
    private const float PressSeconds = 0.1f;
    private const float SweepSeconds = 0.3f;

    private Node? _currentHand;
    private float _side;

    public required Hint TapToStartTutorial { get; init; }

    public required Hint Advice { private get; init; }

    public required Node TutorialHandParent { private get; init; }

    public bool IsActive => _currentHand.Exists();

    public void TutorialAnimStart(bool isStartFromLeft)
    {
        _side = isStartFromLeft ? 1 : -1;
        _currentHand = PointingHand.Glove(TutorialHandParent).Node;
        Advice.PopIn();
        MoveHand(_currentHand);
    }

    /// <summary>Takes the hand away, whichever part of its sweep it is in.</summary>
    public void EndMovement()
    {
        _currentHand?.Destroy();
        Advice.PopOut();
    }

    private void MoveHand(Node hand) =>
        hand.At(-_side * StartX, 0, 0).Scaled(LiftedScale).ScaleTo(1, PressSeconds).InRealTime().Then(() =>
            hand.MoveLocalTo(Axis.X, _side * StartX, SweepSeconds).InRealTime().Then(() =>
                hand.ScaleTo(LiftedScale, PressSeconds).InRealTime().Then(() => MoveHand(hand))));
}
