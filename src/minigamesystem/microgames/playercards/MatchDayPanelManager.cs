using Art;
using MiniGameSystem;

namespace MicroGames.PlayerCards.PlayerCardsScripts;

/// <summary>
/// Lays out the team's cards and unlocks the next character, who becomes the player. After the last it starts again from the
/// first. It blocks touches while its node is active.
/// </summary>
public sealed class MatchDayPanelManager : Component
{
    // With the player's card before them, a mini-game waits 4.5 seconds for these.
    private const float UnlockCharacterStayTime = 0.8f;
    private const float CardStayTime = 1.7f;

    /// <summary>One for each character index.</summary>
    public required IReadOnlyList<PlayerCardManagerMatchDayScreen> MatchDayCards { get; init; }

    public required Animator Anim { get; init; }

    /// <summary>Blocks touches under the panel until it closes.</summary>
    public required Node RaycastPanel { get; init; }

    private static SelectableCharacterManager Characters => GameManager.Managers.Characters;

    public void ShowPanel()
    {
        Node.Active = true;
        CheckIfAllCharsActivated();
        UnlockAllOldCards(Characters.GetCurrentCharacterIndex());
        Anim.Trigger(MatchDayMoves.Play);
        this.Delay(UnlockCharacterStayTime, HideAllCards);
    }

    /// <summary>Kept for screens that unlock the cards up to a player; the shipped game does not call it.</summary>
    public void UpdatePanel(int charIndex) => UnlockAllOldCards(charIndex);

    /// <summary>With the whole team once through, every card lies face down again.</summary>
    public void CheckIfAllCharsActivated()
    {
        if (Characters.GetCurrentCharacterIndex() < MatchDayCards.Count - 1) return;
        foreach (var card in MatchDayCards) card.InstaLockCard();
    }

    /// <summary>
    /// Opens the cards up to the current one. Those after it are laid face down, for a card keeps its face from the last
    /// match day, which would show a player of the last round as still unlocked.
    /// </summary>
    public void UnlockAllOldCards(int currentIndex)
    {
        foreach (var card in MatchDayCards.Take(currentIndex + 1)) card.UnlockCardWithoutAnim();
        foreach (var card in MatchDayCards.Skip(currentIndex + 1)) card.InstaLockCard();
    }

    /// <summary>Makes the next character the player; after the last, the first.</summary>
    public void UnlockNewCharacter()
    {
        var index = (Characters.GetCurrentCharacterIndex() + 1) % MatchDayCards.Count;
        Characters.SetCurrentCharacter(index);
        UnlockCardWithAnim(index);
        SoundManager.PlayOneShot(SoundTypes.CharacterCardUnlock);
    }

    public void UnlockCardWithAnim(int charIndex) => MatchDayCards[charIndex].UnlockCardWithAnim();

    public void HideAllCards()
    {
        UnlockNewCharacter();
        this.Delay(CardStayTime, () =>
        {
            RaycastPanel.Active = false;
            Anim.Trigger(PopupCues.Close);
        });
    }

    protected override void OnCreate() => Anim.On(PopupCues.DisableFinished, () => Node.Active = false);
}
