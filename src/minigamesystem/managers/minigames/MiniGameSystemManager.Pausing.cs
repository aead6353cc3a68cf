/*
 * Pausing notes the overlays of play it closes in a shared list, and resuming opens those again,
 * empties the list and restores the running game's lighting.
 */
namespace MiniGameSystem;

public sealed partial class MiniGameSystemManager
{
    private static readonly OverlayTypes[] OverlaysOfPlay =
        [OverlayTypes.TutorialHandOverlayUI, OverlayTypes.MiniGameDescriptionOverlayUI];

    private readonly List<OverlayTypes> _toBeClosedOverlaysList = [];

    /// <summary>Clears the screen for a micro-game that interrupts play.</summary>
    public void PauseMinigame(bool deactivateMinigame)
    {
        var ui = GameManager.Managers.UI;
        // Takes only those open now, so that resuming does not show one that play had not opened.
        _toBeClosedOverlaysList.AddRange(OverlaysOfPlay.Where(ui.IsOverlayOpen));
        foreach (var overlay in _toBeClosedOverlaysList) ui.CloseOverlay(overlay);
        if (deactivateMinigame) CurrentMiniGameManager?.Node.Active = false;
    }

    public void ResumeMinigame(bool activateMinigame)
    {
        ReopenOverlays();
        if (CurrentMiniGameManager is not { } game) return;

        // A micro-game may have set its own lighting, so the game's is applied even if its node
        // stayed active.
        OpenLightAndShadowSettingsOverridedPrefab(game);
        if (activateMinigame) game.Node.Active = true;
    }

    private void ReopenOverlays()
    {
        var ui = GameManager.Managers.UI;
        foreach (var overlay in _toBeClosedOverlaysList)
        {
            ui.OpenOverlay(overlay);
            // Whatever is not the tutorial hand is treated as the description, so a new entry in
            // OverlaysOfPlay needs its own branch.
            if (overlay == OverlayTypes.TutorialHandOverlayUI) TutorialManager.RestartTutorialHand();
            else ui.GetOverlayUI<MiniGameDescriptionOverlayUI>(overlay)?.RestartDescription();
        }

        _toBeClosedOverlaysList.Clear();
    }
}
