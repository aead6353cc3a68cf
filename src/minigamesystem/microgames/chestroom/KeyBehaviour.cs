namespace MiniGameSystem;

/// <summary>One of the keys that the player has to spend in the chest room.</summary>
public sealed class KeyBehaviour : Component
{
    public required Animator Animator { get; init; }

    public bool IsUsed { get; private set; }

    public void UseKey()
    {
        IsUsed = true;
        Animator.Trigger(RoomKeyMoves.Use);
    }

    public void ResetKey()
    {
        IsUsed = false;
        Animator.Trigger(RoomKeyMoves.Reset);
    }
}
