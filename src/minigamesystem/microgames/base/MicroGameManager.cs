using Veltrum;

namespace MiniGameSystem;

/// <summary>
/// The root of a micro-game: a screen that opens before, during or after a mini-game. It is opened once, and destroyed when it
/// has closed, or without any closing step when its mini-game is restarted.
/// </summary>
public abstract partial class MicroGameManager : Component, ILightAndShadowSettingsOverridable
{
    /// <summary>A screen among the overlays, rather than a scene with a camera and lighting of its own.</summary>
    public required bool Is2DGame { get; init; }

    public Lighting? Lighting { get; init; }

    /// <summary>Without a reflection of its own: the scene's, or else none.</summary>
    public bool UseDefaultCubeMap { get; init; } = true;

    /// <summary>The time scale while it is open. Unless it is set, the game stands still behind it.</summary>
    public float TimeScale { get; init; }

    // Put back at the close, whatever happened in between: closing two in the order opened leaves what the second found.
    private float _timeScaleFromBefore;

    public bool HideGamePanel { get; init; }

    /// <summary>Keeps the money counter when the HUD is hidden.</summary>
    public bool ShowMoneyInPanel { get; set; }

    public MicroGameTypes MicroGameType { get; internal set; }

    public bool IsClosing { get; private set; }

    public Signal BeforeActivatedFinished { get; } = new();

    public Signal AfterActivatedFinished { get; } = new();

    public Signal<MicroGameManager> Started { get; } = new();

    public Signal BeforeDeactivatedFinished { get; } = new();

    public Signal AfterDeactivatedFinished { get; } = new();

    /// <summary>Tells whether a reward was taken.</summary>
    public Signal<MicroGameManager, bool> Finished { get; } = new();

    /// <summary>The top of its object tree.</summary>
    internal Node Root => (this as ISaltScripts)?.ParentGameObject ?? Node;

    /// <summary>The mini-game that it was opened for.</summary>
    protected MiniGameManager MiniGameManager
    {
        get => field ?? throw new InvalidOperationException($"{this} has not been activated.");
        private set;
    }

    /// <summary>Starts closing, in the micro-game's own way and time.</summary>
    public void HandleMicroGameClosing(bool rewardedWatched)
    {
        IsClosing = true;
        _HandleMicroGameClosing(rewardedWatched);
    }

    /// <summary>Closes without the closing animation, unless that has begun.</summary>
    public virtual void ForceMicroGameClosing(bool rewardedWatched)
    {
        if (IsClosing) return;
        IsClosing = true;
        DeActivateMicroGame(rewardedWatched);
    }

    /// <summary>Closes now. The system destroys the micro-game before this returns.</summary>
    public void DeActivateMicroGame(bool rewardedWatched)
    {
        // The keys can be told twice: by the chest room they open, and by the level's closing, whichever comes second
        // finding them gone.
        if (!IsAlive) return;

        Guard.Run(OnJustBeforeMicroGameDeActivated);
        BeforeDeactivatedFinished.Raise();
        VeltrumSDK.SendAnalyticEvent("GD_LevelComplete", new() { ["ScreenName"] = MicroGameType.ToString() });
        Node.Active = false;
        SetLevelTimeScale(_timeScaleFromBefore);
        DisconnectButtons();
        GameManager.UIManager?.GamePanel.OpenHideableObjects();
        Guard.Run(OnJustAfterMicroGameDeActivated);
        AfterDeactivatedFinished.Raise();
        Finished.Raise(this, rewardedWatched);
    }

    /// <summary>Kept for micro-games that pause; the shipped game never asks one to.</summary>
    public virtual void PauseMicroGame() { }

    /// <summary>Kept for micro-games that pause; the shipped game never asks one to.</summary>
    public virtual void ResumeMicroGame() { }

    public void ActivateMicroGame(MiniGameManager miniGameManager)
    {
        (MiniGameManager, Root.IsScope) = (miniGameManager, true);
        Prize = miniGameManager.ObjectPrizeForRewardedObjectPopupWithMoney;
        _timeScaleFromBefore = Clock.Scale;
        SetLevelTimeScale(TimeScale);

        Guard.Run(OnJustBeforeMicroGameActivated);
        BeforeActivatedFinished.Raise();
        if (!Is2DGame) MiniGameSystemManager.OpenLightAndShadowSettingsOverridedPrefab(this);
        Show();
        ConnectButtons();
        if (HideGamePanel) GameManager.UIManager?.GamePanel.CloseHideableObjectsForMicroGames(ShowMoneyInPanel);
        Guard.Run(OnJustAfterMicroGameActivated);
        AfterActivatedFinished.Raise();
        Started.Raise(this);
    }

    /// <summary>
    /// Puts a new micro-game into the scene: a 2D one over the game at once, a 3D one asleep below the parent until it is
    /// activated.
    /// </summary>
    internal void PlaceUnder(Node parent)
    {
        Root.Active = false;
        if (Is2DGame) GameManager.Managers.UI.Set2DMicroGameUnderOverlay(Root);
        else parent.Adopt(Root);
        if (Is2DGame) Show();
    }

    protected virtual void OnJustBeforeMicroGameActivated() { }

    protected virtual void OnJustAfterMicroGameActivated() { }

    protected virtual void OnJustBeforeMicroGameDeActivated() { }

    protected virtual void OnJustAfterMicroGameDeActivated() { }

    /// <summary>One that animates out overrides this, and calls <see cref="DeActivateMicroGame"/> when it is done.</summary>
    protected virtual void _HandleMicroGameClosing(bool rewardedWatched) => DeActivateMicroGame(rewardedWatched);

    // The level holds the scale, so that it ends with the level even when a restart cuts the micro-game short.
    private void SetLevelTimeScale(float scale) => Clock.SetScale(MiniGameManager, scale);

    private void Show()
    {
        if (this is ISaltScripts custom) custom.Enable();
        else Node.Active = true;
    }
}
