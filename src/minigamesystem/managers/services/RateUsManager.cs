namespace MiniGameSystem;

/// <summary>Asks the player to rate the game: after enough levels, and from then on every so many.</summary>
public sealed class RateUsManager : Component
{
    private readonly StoredInt _showAttempts = new("__RATEUSIOSATTEMPTCOUNT__");

    public void Initialize() => LevelManager.LevelSessionCompleted.Listen(this, _ => OnLevelSessionCompleted());

    private void OnLevelSessionCompleted()
    {
        if (LevelManager.Session.CurrentLevelIndex + 1 < GameConfig.ShowRateUsAfterLevel) return;

        var (attempt, every) = (_showAttempts.Value++, GameConfig.RateUsShowInEachXCall);
        var isDue = (every == 0 ? attempt : attempt % every) == 0;
        if (isDue) GameManager.Managers.UI.OpenOverlay(OverlayTypes.AndroidRateUsOverlayUI);
    }
}
