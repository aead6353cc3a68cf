namespace MicroGames.PlayerCards.PlayerCardsScripts;

/// <summary>One card of the match-day panel. It lies face down until it is opened or unlocked.</summary>
public sealed class PlayerCardManagerMatchDayScreen : Component
{
    public required Animator Anim { get; init; }

    /// <summary>Kept for screens that mark the current card; the shipped game does not call it.</summary>
    public void SetCurrentChar() => Anim.Trigger(MatchDayMoves.Current);

    /// <summary>Kept for screens that lock a card at once; the shipped game does not call it.</summary>
    public void LockCardWithoutAnim() => Anim.Trigger(MatchDayMoves.Locked);

    public void InstaLockCard() => Anim.Trigger(MatchDayMoves.InstaLocked);

    public void UnlockCardWithoutAnim() => Anim.Trigger(MatchDayMoves.Open);

    /// <summary>Turns it over in front of the others.</summary>
    public void UnlockCardWithAnim()
    {
        Node.SiblingIndex = Node.Parent!.Children.Count - 1;
        Anim.Trigger(MatchDayMoves.Unlock);
    }
}
