namespace MiniGameSystem;

/// <summary>
/// Joins the mini-games to a host world. With one below the scene root, the level loop does not turn by itself.
/// </summary>
public class MGSBridge : Component
{
    private static readonly Sole<MGSBridge> Live = new();

    public static MGSBridge? Instance { get => Live.Value; private set => Live.Value = value; }

    public required CallableMGSMainWorld MainWorld { get; init; }

    /// <summary>The scene root, kept from <see cref="Initialize"/>.</summary>
    public GameManager? GameManager { get; private set; }

    private static Managers Managers => GameManager.Managers;

    /// <summary>Kept for hosts that pay money from outside a game; the shipped game does not call it.</summary>
    public static void MiniGameRelatedScore(int score) =>
        GameDataManager.MGSBridgeSessionScore(score, null, gainedPrimaryScore: true);

    /// <summary>Kept for hosts that pay money from outside a game; the shipped game does not call it.</summary>
    public static void NonMiniGameRelatedScore(int score) =>
        GameDataManager.MGSBridgePermanentScore(score, null, gainedPrimaryScore: true);

    // The world is awake from the start, but behind the backdrop and in the scene's light.
    public virtual void EnableWorld()
    {
        Managers.MiniGames.Backdrop.IsShown = false;
        MiniGameSystemManager.OpenLightAndShadowSettingsOverridedPrefab(MainWorld);
        MainWorld.Enable();
    }

    /// <summary>Hides the main world, for a host that shows something else; the shipped game does not call it.</summary>
    public virtual void DisableWorld() => MainWorld.Disable();

    /// <summary>
    /// Leaves the world for one of a mini-game's own levels. If there is no such level, the world comes back at once.
    /// </summary>
    public void LoadLevel(MiniGameTypes type, int levelIndex, bool restarted = false)
    {
        Managers.UI.ShowTransition(TransitionParticleTypes.PrimarySetParticles);
        Managers.MiniGames.Snapshot(MainWorld.Camera, isInstant: false, () =>
        {
            MainWorld.Node.Active = false;
            if (!Managers.Levels.LoadLevelForCallableMGS(type, levelIndex, restarted)) ShowWorld();
        });
    }

    public void RestartLevel(MiniGameManager currentMinigame, int levelIndex) =>
        Managers.Levels.RestartLevelForCallableMGS(currentMinigame.GameType, levelIndex);

    /// <summary>Abandons the running mini-game, and the money it earned. The shipped game does not call it.</summary>
    public void ReturnToMainWorld(MiniGameManager currentMinigameManager, bool showTransition)
    {
        if (showTransition) Managers.UI.ShowTransition(TransitionParticleTypes.PrimarySetParticles);
        MainWorld.RefreshWorld();
        Managers.UI.GamePanel.OpenHideableObjects();
        MiniGameSystemManager.RestoreDefaultReflectionAndAmbient();
        Managers.MiniGames.Snapshot(currentMinigameManager.MiniGameCamera, isInstant: false, () =>
        {
            // The HUD is back over the world, and its restart must not find the level running.
            Managers.Levels.AbandonLevel();
            currentMinigameManager.Node.Active = false;
            currentMinigameManager.Node.Destroy();
            ShowWorld();
        });
    }

    public void OnLevelEndPopupClosed()
    {
        Managers.UI.GamePanel.OpenHideableObjects();
        MiniGameSystemManager.RestoreDefaultReflectionAndAmbient();
        ShowWorld();
        MainWorld.RefreshWorld();
    }

    internal void Initialize(GameManager gameManager)
    {
        (Instance, GameManager) = (this, gameManager);
        MainWorld.Initialize();
    }

    private void ShowWorld()
    {
        Managers.MiniGames.Backdrop.IsShown = false;
        MainWorld.Node.Active = true;
        MiniGameSystemManager.OpenLightAndShadowSettingsOverridedPrefab(MainWorld);
    }
}
