namespace MiniGameSystem;

/// <summary>Shows the tutorial hand in the games that are configured to have it, and remembers its last gesture.</summary>
public sealed class TutorialManager : Component
{
    private static TutorialHandOverlayUI? _tutorialHandOverlayUi;

    // The gesture that shows, or that a pause has interrupted.
    private static HandMovementData? _lastHand;

    public enum HandActionTypes { Free, Drag, Click }

    public enum LoopTypes { None, Normal, PingPong }

    private static bool LevelHasHand =>
        LevelManager.Session.HasLevel && GameConfig.CanGameTutorialHand(LevelManager.Session.GameType);

    public static void ShowHand(HandMovementData handMovementData)
    {
        if (!_tutorialHandOverlayUi.Exists() || !LevelHasHand) return;

        GameManager.Managers.UI.OpenOverlay(OverlayTypes.TutorialHandOverlayUI);
        _tutorialHandOverlayUi.DoHandMovement(handMovementData);
        _lastHand = handMovementData;
    }

    public static void HideHand()
    {
        _lastHand = null;
        if (_tutorialHandOverlayUi.Exists()) _tutorialHandOverlayUi.HideHand();
    }

    public static void RestartTutorialHand()
    {
        if (_lastHand is { } gesture && gesture.RenderingCam.Exists()) ShowHand(gesture);
    }

    public void Initialize()
    {
        var ui = GameManager.Managers.UI;
        _tutorialHandOverlayUi = ui.GetOverlayUI<TutorialHandOverlayUI>(OverlayTypes.TutorialHandOverlayUI);
        ui.OpenOverlay(OverlayTypes.TutorialHandOverlayUI);

        LevelManager.LevelSessionStarted.Listen(this, OnLevelSessionStarted);

        // A restarted game is destroyed without a chance to put its hand away.
        LevelManager.LevelRestarted.Listen(this, HideHand);
        HideHand();
    }

    private static void OnLevelSessionStarted()
    {
        if (!LevelHasHand) _lastHand = null;
    }

    /// <summary>One gesture between two points of the scene, which takes <paramref name="Time"/> seconds.</summary>
    public sealed record HandMovementData(
        Camera RenderingCam, HandActionTypes HandActionType, Vector3 StartWorldPos, Vector3 EndWorldPos, LoopTypes LoopType,
        float Time = 1);
}
