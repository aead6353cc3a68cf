using Art;
using MiniGameSystem;

namespace MicroGames.PlayerCards.PlayerCardsScripts;

/// <summary>
/// Lays out the team's cards and unlocks the next character, who becomes the player. After the last it starts again from the
/// first. It blocks touches while its node is active.
/// </summary>
public sealed class MatchDayPanelManager : Component
{
    public const string Play = "Play";

    // With the player's card before them, a mini-game waits 4.5 seconds for these.
    private const float UnlockCharacterStayTime = 0.8f;
    private const float CardStayTime = 1.7f;

    /// <summary>One for each character index.</summary>
    public required IReadOnlyList<PlayerCardManagerMatchDayScreen> MatchDayCards { get; init; }

    public required Animator Anim { get; init; }

    private static SelectableCharacterManager Characters => GameManager.Managers.Characters;

    public void ShowPanel()
    {
        Node.Active = true;
        UpdatePanel(Characters.GetCurrentCharacterIndex());
        Anim.Trigger(Play);
        this.Delay(UnlockCharacterStayTime, UnlockNewCharacter);
    }

    protected override void OnCreate() => Anim.On(PopupCues.DisableFinished, () => Node.Active = false);

    private void UpdatePanel(int charIndex)
    {
        foreach (var card in MatchDayCards.Take(charIndex + 1)) card.UnlockCardWithoutAnim();
        foreach (var card in MatchDayCards.Skip(charIndex + 1)) card.InstaLockCard();
    }

    private void UnlockNewCharacter()
    {
        var index = (Characters.GetCurrentCharacterIndex() + 1) % MatchDayCards.Count;
        Characters.SetCurrentCharacter(index);
        MatchDayCards[index].UnlockCardWithAnim();
        SoundManager.PlayOneShot(SoundTypes.CharacterCardUnlock);
        this.Delay(CardStayTime, () => Anim.Trigger(PopupCues.Close));
    }
}
