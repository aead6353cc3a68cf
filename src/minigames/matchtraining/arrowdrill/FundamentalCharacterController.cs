/*
 * Turns the judge's verdicts into triggers on the player's animator. Controller must be set before
 * Initialize, which subscribes to it; the manager sets it just before it starts the level.
 */
namespace MiniGames.Fundamental;

/// <summary>Answers each judged swipe with a move.</summary>
public sealed class FundamentalCharacterController : Component
{
    public required Animator CharacterAnimator { get; set; }

    public GameplayController Controller { get; set; } = null!;

    public void Initialize()
    {
        Controller.OnSuccessSwipe += OnSuccessSwipe;
        Controller.OnFailSwipe += OnFailSwipe;
    }

    public void OnSuccessSwipe(Direction direction)
    {
        // NotCalculated is no real way, so it has no move to trigger.
        if (direction != Direction.NotCalculated) CharacterAnimator.Trigger(DrillMoves.TriggerOf(direction));
    }

    public void OnFailSwipe() => CharacterAnimator.Trigger(DrillMoves.Fail);

    public void EndGame() => CharacterAnimator.Trigger(DrillMoves.Outro);
}
