namespace MicroGames.PlayerCards.PlayerCardsScripts;

/// <summary>One card of the match-day panel. It lies face down until it is opened or unlocked.</summary>
public sealed class PlayerCardManagerMatchDayScreen : Component
{
    public const string Locked = "InstaLocked";
    public const string Open = "Open";
    public const string Unlock = "Unlock";
    public const string Current = "Current";
    public const string Lock = "Locked";

    public required Animator Anim { get; init; }

    public void SetCurrentChar() => Anim.Trigger(Current);

    public void LockCardWithoutAnim() => Anim.Trigger(Lock);

    public void InstaLockCard() => Anim.Trigger(Locked);

    public void UnlockCardWithoutAnim() => Anim.Trigger(Open);

    /// <summary>Turns it over in front of the others.</summary>
    public void UnlockCardWithAnim()
    {
        Node.SiblingIndex = Node.Parent!.Children.Count - 1;
        Anim.Trigger(Unlock);
    }
}
