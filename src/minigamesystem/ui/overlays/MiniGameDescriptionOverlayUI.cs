/*
 * Shows the session's description when a mini-game starts, by opening the overlay and triggering
 * the strip's clip. It listens for that start only between opening and closing, so OnInitialize
 * opens it once in advance. Micro-games merely make it transparent through MaskableGraphics.
 */
using Engine.UI;

namespace MiniGameSystem;

/// <summary>Says in a line what the starting mini-game is about, if descriptions are switched on.</summary>
public sealed class MiniGameDescriptionOverlayUI() : OverlayUI(OverlayTypes.MiniGameDescriptionOverlayUI)
{
    /// <summary>
    /// False from the moment a description is shown until the clip reports Closed, so
    /// RestartDescription repeats only one that did not play to its end.
    /// </summary>
    private bool _isAlreadyFinished;

    public required Label DescriptionText { get; init; }

    public required Animator Animator { get; init; }

    public required Group MaskableGraphics { get; init; }

    public void ShowDescription(string text)
    {
        if (!GameConfig.IsDescriptionsActive || text == "") return;

        _isAlreadyFinished = false;
        GameManager.Managers.UI.OpenOverlay(OverlayType);
        DescriptionText.Text = text;
        Animator.Trigger(NoticeMoves.Show);
    }

    /// <summary>Plays again a description that a pause cut short.</summary>
    public void RestartDescription()
    {
        if (!_isAlreadyFinished) ShowDescription(LevelManager.Session.GameDescription);
    }

    protected override void OnInitialize()
    {
        Hide();
        MicroGameSystemManager.MicroGameStarted.Listen(this, OnRewardedGameOpening);
        MicroGameSystemManager.MicroGameFinished.Listen(this, OnRewardedGameClosed);
        Animator.On(NoticeMoves.Closed, () => _isAlreadyFinished = true);
        // Without this first opening nothing would subscribe to MiniGameStarted, and the first
        // description would never be triggered.
        if (GameConfig.IsDescriptionsActive) GameManager.Managers.UI.OpenOverlay(OverlayType);
    }

    protected override void OnBeforeOpen(object? parameters) =>
        MiniGameSystemManager.MiniGameStarted.Listen(this, OnLevelSessionStarted);

    protected override void OnBeforeClose() => MiniGameSystemManager.MiniGameStarted.Remove(OnLevelSessionStarted);

    private void OnLevelSessionStarted(MiniGameTypes type) => ShowDescription(LevelManager.Session.GameDescription);

    /// <summary>
    /// Leaves the text visible when the micro-game is one that accompanies play.
    /// </summary>
    private void OnRewardedGameOpening(MicroGameManager microGame) => MaskableGraphics.HideFor(microGame);

    private void OnRewardedGameClosed(bool b) => MaskableGraphics.ShowAgain();
}
