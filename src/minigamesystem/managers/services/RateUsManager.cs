namespace MiniGameSystem;

/// <summary>Asks the player to rate the game: after enough levels, and from then on every so many.</summary>
public sealed class RateUsManager : Component
{
    private const string ShowAttemptsKey = "__RATEUSIOSATTEMPTCOUNT__";

    public void Initialize() => LevelManager.LevelSessionCompleted.Listen(this, _ => OnLevelSessionCompleted());

    private void OnLevelSessionCompleted()
    {
        if (LevelManager.Session.CurrentLevelIndex + 1 < GameConfig.ShowRateUsAfterLevel) return;

        // Read as it is stored: a count that went below zero runs its own way back round.
        var attempt = Storage.Settings.GetInt(ShowAttemptsKey, 0);
        Storage.Settings.SetInt(ShowAttemptsKey, unchecked(attempt + 1));
        var every = GameConfig.RateUsShowInEachXCall;
        var isDue = every switch { 0 => attempt, -1 => 0, _ => attempt % every } == 0;
        if (isDue) GameManager.Managers.UI.OpenOverlay(OverlayTypes.AndroidRateUsOverlayUI);
    }
}
