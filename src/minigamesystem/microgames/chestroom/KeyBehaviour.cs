namespace MiniGameSystem;

/// <summary>One of the keys that the player has to spend in the chest room. A key asleep only keeps count.</summary>
public sealed class KeyBehaviour : Component
{
    public required Animator Animator { get; init; }

    public bool IsUsed { get; private set; }

    public void UseKey()
    {
        IsUsed = true;
        if (Animator.IsLive) Animator.Trigger(RoomKeyMoves.Use);
    }

    public void ResetKey()
    {
        IsUsed = false;
        if (Animator.IsLive) Animator.Trigger(RoomKeyMoves.Reset);
    }
}
