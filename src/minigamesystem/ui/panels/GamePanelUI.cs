/*
 * Ties the HUD to the game's signals for as long as the panel is open. OnInitialize keeps the
 * label's own text, OnBeforeOpen subscribes and shows the parts, and OnBeforeClose undoes both.
 * Score signals go straight to the two feedback handlers, while button clicks go out as static
 * signals for others to act on. Groups of parts are switched in ShowParts; the restart and sound
 * buttons also have switches of their own, which ShowParts leaves alone.
 */
using Engine.UI;
using Veltrum;

namespace MiniGameSystem;

/// <summary>The HUD: the level's number, its money, and the restart, sound and vibration buttons.</summary>
public sealed class GamePanelUI() : PanelUI(PanelTypes.GamePanel)
{
    /// <summary>
    /// The label's text before any number is added. Each level is written after this and not after
    /// the last level's text, which would give "Level 1 2".
    /// </summary>
    private string _levelTextDefault = "";

    // Owns what the open HUD listens to.
    private Node? _listening;

    public static Signal VibrationButtonClicked { get; } = new();

    public static Signal SoundButtonClicked { get; } = new();

    public static Signal RestartLevelClicked { get; } = new();

    public required Node HideableObjects { get; init; }

    public required Label LevelText { get; init; }

    /// <summary>Holds the restart button, which a game may hide inside it.</summary>
    public required Node RetryButton { get; init; }

    public required Button RefreshLevelButton { get; init; }

    public required SettingButton SoundButton { get; init; }

    public required SettingButton VibrateButton { get; init; }

    public required GamePanelFeedbackHandler PrimaryFeedbackHandler { get; init; }

    public required GamePanelFeedbackHandler SecondaryFeedbackHandler { get; init; }

    private GamePanelFeedbackHandler[] FeedbackHandlers => [PrimaryFeedbackHandler, SecondaryFeedbackHandler];

    /// <summary>Shows everything, the restart button too, unless the running game hides it.</summary>
    public void OpenHideableObjects() => ShowParts(hideables: true, levelControls: true, money: true);

    /// <summary>
    /// Turns off the level, vibration and restart parts one by one as well as their parent, so the
    /// next call must state them all again, as ShowParts does.
    /// </summary>
    public void CloseHideableObjects(bool showMoney) => ShowParts(hideables: false, levelControls: false, showMoney);

    /// <summary>Leaves the sound button, and the money if it is asked for.</summary>
    public void CloseHideableObjectsForMicroGames(bool showMoney) => ShowParts(hideables: true, levelControls: false, showMoney);

    /// <summary>The seconds that won coins take to fly to the counter; none while the counter is out of sight.</summary>
    public float GetPositiveImageParticleFeedbackAnimationLength() => PrimaryFeedbackHandler.Node.ActiveInScene
        ? PrimaryFeedbackHandler.GetPositiveImageParticleFeedbackAnimationLength()
        : 0;

    protected override void OnInitialize()
    {
        _levelTextDefault = LevelText.Text;
    }

    protected override void OnBeforeOpen(object? parameters)
    {
        // These three are plain events, outside the listener node's ownership, so each needs its
        // matching removal in OnBeforeClose; without it a reopened panel would answer one click
        // twice.
        RefreshLevelButton.Clicked += OnRefreshButtonClicked;
        VibrateButton.Button.Clicked += OnVibrateButtonPressed;
        SoundButton.Button.Clicked += OnSoundButtonPressed;
        var owner = _listening = Node.Child("Listeners");
        LevelManager.Scored.Listen(owner, PrimaryFeedbackHandler.ShowChange);
        LevelManager.SecondaryScored.Listen(owner, SecondaryFeedbackHandler.ShowChange);
        // Money won outside a mini-game runs through the same counters as a score.
        LevelManager.NonMiniGameRelatedScoreUpdated.Listen(owner, PrimaryFeedbackHandler.ShowChange);
        LevelManager.NonMiniGameRelatedSecondaryScoreUpdated.Listen(owner, SecondaryFeedbackHandler.ShowChange);
        LevelManager.LevelSessionStarted.Listen(owner, OnLevelSessionStarted);
        LevelManager.LevelRestarted.Listen(owner, OnLevelRestarted);
        MiniGameSystemManager.MiniGameStartedWithHideRestartOption.Listen(owner, OnMiniGameStartedWithHideRestartOption);
        MiniGameSystemManager.MiniGameFinishedWithHideRestartOption.Listen(owner, OnMiniGameFinishedWithHideRestartOption);
        LevelEndPopupUI.OnLevelEndPopUpOpening.Listen(owner, HideMenuOnLevelComplete);
        RewardedOptionPopupUI.OnRewardedOptionPopUpOpening.Listen(owner, HideMenuOnLevelComplete);

        foreach (var handler in FeedbackHandlers) handler.Initialize();
        VibrateButton.Show(GameDataManager.IsVibrateEnabled);
        SoundButton.Show(GameDataManager.IsSoundEnabled);
        OpenHideableObjects();
        // Comes after OpenHideableObjects but does not depend on it: ShowParts never sets this
        // node, so the choice lasts while the panel is open.
        SoundButton.Node.Active = GameConfig.UseSound;
    }

    protected override void OnBeforeClose()
    {
        RefreshLevelButton.Clicked -= OnRefreshButtonClicked;
        VibrateButton.Button.Clicked -= OnVibrateButtonPressed;
        SoundButton.Button.Clicked -= OnSoundButtonPressed;
        _listening?.Destroy();
        CloseHideableObjects(showMoney: false);
    }

    private static void OnRefreshButtonClicked()
    {
        // Taken before RestartLevelClicked goes out, so that whatever the listeners restart cannot
        // change the duration reported.
        var played = GameManager.Managers.MiniGames.GetGameplayTime(reset: true, stopNow: true);
        VeltrumSDK.SendAnalyticEvent("UI_Button_Refresh", new() { ["m_LevelDuration"] = played });
        RestartLevelClicked.Raise();
    }

    private void OnVibrateButtonPressed()
    {
        VibrationButtonClicked.Raise();
        // The panel does not flip the setting itself. It reads it again after Raise, and so counts
        // on a listener having changed it by then.
        VibrateButton.Show(GameDataManager.IsVibrateEnabled);
    }

    private void OnSoundButtonPressed()
    {
        SoundButtonClicked.Raise();
        SoundButton.Show(GameDataManager.IsSoundEnabled);
    }

    private static void OnLevelRestarted() { }

    private void OnLevelSessionStarted()
    {
        // The index counts from zero: index 4 after "Level" gives "Level 5".
        LevelText.Text = $"{_levelTextDefault} {LevelManager.Session.CurrentLevelIndex + 1}";
        // A count still running from the level before would end on that level's money.
        foreach (var handler in FeedbackHandlers) handler.StopCounting();
        // Brings back what a level-end or second-chance popup hid when it opened.
        OpenHideableObjects();
    }

    private void HideMenuOnLevelComplete() => CloseHideableObjects(showMoney: false);

    /// <summary>
    /// Switches the button and not RetryButton, its holder. ShowParts switches only the holder, so
    /// showing the HUD again during such a game does not bring the button back.
    /// </summary>
    private void OnMiniGameStartedWithHideRestartOption() => RefreshLevelButton.Node.Active = false;

    private void OnMiniGameFinishedWithHideRestartOption() => RefreshLevelButton.Node.Active = true;

    private void ShowParts(bool hideables, bool levelControls, bool money)
    {
        HideableObjects.Active = hideables;
        // The sound button is left out on purpose of this line: with hideables on and
        // levelControls off, it is what remains for micro-games.
        LevelText.Node.Active = VibrateButton.Node.Active = RetryButton.Active = levelControls;
        // The money does not hang under HideableObjects, so hiding that node would leave the
        // counters in view.
        foreach (var handler in FeedbackHandlers) handler.Show(money);
    }
}
