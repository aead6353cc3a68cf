namespace MiniGames.Fundamental;

/// <summary>Answers each judged swipe with a move.</summary>
public sealed class FundamentalCharacterController : Component
{
    public required Animator CharacterAnimator { get; init; }

    public void Initialize(GameplayController controller)
    {
        controller.OnSuccessSwipe += direction => CharacterAnimator.Trigger(direction.ToString());
        controller.OnFailSwipe += () => CharacterAnimator.Trigger("Fail");
    }

    public void EndGame() => CharacterAnimator.Trigger("Outro");
}
