using Art;
using Engine.UI;
using MiniGameSystem;

namespace MicroGames.PlayerCards.PlayerCardsScripts;

/// <summary>Shows the player's card with what a mini-game has changed. On a match day the team's cards follow.</summary>
public sealed class PlayerCardManager : Component
{
    // A mini-game waits 2.5 seconds for these.
    private const float CardEnterTime = 0.35f;
    private const float CardStayTime = 1.55f;
    private const float CardExitTime = 0.2f;
    private const float FadeSeconds = 0.25f;
    private const float CountSeconds = 1;

    private bool _isMatchDay;

    /// <summary>Scaled up from nothing, and back.</summary>
    public required Node PlayerCard { get; init; }

    public required CardFace Face { get; init; }

    /// <summary>Holds the card, and blocks touches while it is active.</summary>
    public required Node UIPanel { get; init; }

    public required Group Backdrop { get; init; }

    /// <summary>One for each character index.</summary>
    public required IReadOnlyList<CharacterStats> CharacterStats { get; init; }

    public required MatchDayPanelManager MatchDayPanelManager { get; init; }

    public void ShowPlayerCard(int skillChange, int happinessChange, int popularityChange, bool matchDay)
    {
        _isMatchDay = matchDay;
        this.CancelTweens();
        if (!GameConfig.IsPlayerCardSystemActive)
        {
            CloseUiPanel();
            return;
        }

        UpdatePlayerCard();
        UpdateStatsAnim(skillChange, Face.SkillsPointText);
        UpdateStatsAnim(happinessChange, Face.HappinessPointText);
        UpdateStatsAnim(popularityChange, Face.PopularityPointText);
        ShowPlayerCard();
    }

    /// <summary>Shows the current character on the card.</summary>
    public void UpdatePlayerCard() => Face.Show(CharacterStats[GameManager.Managers.Characters.GetCurrentCharacterIndex()]);

    /// <summary>Scales the card in, and out again after its stay.</summary>
    public void ShowPlayerCard()
    {
        UIPanel.Active = true;
        Backdrop.Alpha = 0;
        FadeBackdrop(1);
        PlayerCard.Scaled(0);
        ScaleCard(1, CardEnterTime).Eased(Ease.OutBack).Then(HidePlayerCard);
    }

    public void UpdateStatsAnim(int value, Label text)
    {
        text.Text = "";
        if (value == 0) return;

        var sign = value > 0 ? "+" : "-";
        text.Color = value > 0 ? Palette.Green : Palette.Red;
        this.TweenValue(0, Math.Abs(value), CountSeconds, shown => text.SetNumber((int)MathF.Round(shown), prefix: sign))
            .After(CardEnterTime)
            .Then(() => text.Bump(1.4f));
    }

    public void HidePlayerCard() => ScaleCard(0, CardExitTime).Eased(Ease.InBack).After(CardStayTime).Then(CloseUiPanel);

    // The backdrop outlasts the card, so that the game does not flash through before the match-day panel. That panel
    // takes over the touch blocker, and lets it go as it closes.
    public void CloseUiPanel()
    {
        if (_isMatchDay && GameConfig.IsTeamCardSystemActive)
        {
            FadeBackdrop(0);
            MatchDayPanelManager.ShowPanel();
        }
        else FadeBackdrop(0).Then(() => UIPanel.Active = false);
    }

    private Tween ScaleCard(float to, float seconds) =>
        this.TweenValue(PlayerCard.LocalScale.X, to, seconds, scale => PlayerCard.Scaled(scale));

    private Tween FadeBackdrop(float to) => this.TweenValue(Backdrop.Alpha, to, FadeSeconds, alpha => Backdrop.Alpha = alpha);
}
