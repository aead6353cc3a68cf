/*
 * Exercises what lies over the game: the tutorial hand, the game description, the no connection
 * window and the UI calls that open and close overlays, panels and popups. Time is moved on by
 * hand, so a test can look in the middle of an animation, interrupt it and check what remains. The
 * shared concern is state after an interruption: a finished tutorial, a restarted level, a paused
 * game or a window reopened while it closes. TeachDrag supplies the drag used by the hand test.
 */
using static MiniGameSystem.Tests.GameRun;
using static MiniGameSystem.TutorialManager;

namespace MiniGameSystem.Tests;

public sealed class OverlayTests
{
    private static TutorialHandOverlayUI Hand => UI.GetOverlayUI<TutorialHandOverlayUI>(OverlayTypes.TutorialHandOverlayUI)!;

    [Fact]
    public void A_drag_rests_slides_and_repeats_in_listed_games_only() => Isolated.Run(static () =>
    {
        // The remote list lets the hand appear in the first level, Ba, and keeps it out of the
        // second, Ca.
        using var run = new GameRun { Remote = { ["TutorialHandGames"] = Quoted("B") } }.Start("Ba Ca");
        var tutorial = TeachDrag(run.AwaitPlay());
        tutorial.ShowTutorial(0);
        run.Run(1);
        // Finishing must also cancel a start that is still waiting for its delay, or the hand
        // would turn up within the next 2 seconds.
        tutorial.Finish();
        run.Run(2);
        Assert.False(Hand.HandTransform.Active);

        tutorial.ShowTutorial(0, delay: 0);
        var phase = tutorial.TutorialPhases[0];
        // The slide takes 0.8 seconds. The checks fall at 0.9, 2.4 and 3.4 seconds after the
        // start: at rest on the first object, at rest on the second, and back on the first for the
        // repeat.
        foreach (var (seconds, end, state) in new[]
            { (0.9f, phase.FromObject, "Drag"), (1.5f, phase.ToObject, "DragEnd"), (1f, phase.FromObject, "Drag") })
        {
            run.Run(seconds);
            Assert.Equal(state, Hand.HandAnimator.State);
            // The objects live in the level's world and the hand on the screen, so the phase's
            // camera has to translate the position before the two are compared.
            var expected = phase.RenderingCamera.WorldToScreen(end.Position).XY;
            Assert.InRange(Vector2.Distance(expected, Hand.HandTransform.Position.XY), 0, 1);
        }

        // Restarting takes the hand away at once, with no further time run before the check.
        run.Tap(UI.GamePanel.RefreshLevelButton.Box.ScreenRect.Center);
        Assert.False(Hand.HandTransform.Active);

        run.Complete();
        TeachDrag(run.AwaitPlay()).ShowTutorial(0);
        run.Run(3);
        Assert.False(Hand.HandTransform.Active);
    });

    [Fact]
    public void A_description_shows_beside_the_progression_bar_and_is_replayed_only_if_cut_short() => Isolated.Run(static () =>
    {
        using var run = new GameRun { Remote = { ["GameDescriptions"] = true } };
        // The bar's scene is registered before the start, so that bar and description are up in
        // the same level.
        run.Games.Add(MicroGameTypes.ProgressionSystem, ProgressionScene.Build);
        run.Start("Ba");
        var overlay = UI.GetOverlayUI<MiniGameDescriptionOverlayUI>(OverlayTypes.MiniGameDescriptionOverlayUI)!;
        Assert.Equal(("Treadmill", 1), (overlay.DescriptionText.Text, overlay.MaskableGraphics.Alpha));

        // The first pause cuts the description short, so it plays again and is still there after 3
        // seconds. The extra second lets it end, and the second pause then finds nothing to
        // replay.
        foreach (var isReplayed in new[] { true, false })
        {
            GameManager.MiniGameSystemManager!.PauseMinigame(deactivateMinigame: false);
            GameManager.MiniGameSystemManager.ResumeMinigame(activateMinigame: false);
            run.Run(3);
            Assert.Equal(isReplayed, overlay.DescriptionText.Node.ActiveInScene);
            run.Run(1);
        }
    });

    [Fact]
    public void The_registry_runs_every_completion_and_opens_nothing_twice() => Isolated.Run(static () =>
    {
        using var run = new GameRun().Start("Ba");
        run.AwaitPlay();
        var done = new List<string>();
        const OverlayTypes rateUs = OverlayTypes.AndroidRateUsOverlayUI;

        UI.OpenOverlay(rateUs, () => done.Add($"opened {UI.IsOverlayOpen(rateUs)}"));
        // Asking for something already open, or already closed, still has to call the completion;
        // a caller waiting for it would otherwise be stuck.
        UI.OpenOverlay(rateUs, () => done.Add("opened again"));
        // Emptying this list from outside must not keep the next call from closing the overlay or
        // from running its completion.
        UIManager.ActiveOverlayTypes.Clear();
        UI.CloseOverlay(rateUs, () => done.Add($"closed {UI.IsOverlayOpen(rateUs)}"));
        UI.CloseOverlay(rateUs, () => done.Add("closed again"));
        UI.ClosePanel(PanelTypes.GamePanel, () => done.Add($"hud {UI.GamePanel.IsOpen}"));
        UI.OpenPanel(PanelTypes.GamePanel, () => done.Add($"hud {UI.GamePanel.IsOpen}"));
        UI.OpenPanel(PanelTypes.GamePanel, () => done.Add("hud again"));
        UI.ChangePanel(PanelTypes.GamePanel, () => done.Add($"changed {UIManager.ActivePanelType}"));
        UI.ChangeToPopup(PopupTypes.SecondChanceRetryPopup, 0, () => done.Add($"popup {UIManager.ActivePopupType}"));

        // No time is run between the calls and this comparison, so a completion put off to a later
        // frame would be missing here.
        Assert.Equal(
            [
                "opened True", "opened again", "closed False", "closed again", "hud False", "hud True", "hud again",
                "changed GamePanel", "popup SecondChanceRetryPopup",
            ],
            done);
    });

    [Fact]
    public void The_no_connection_window_takes_the_touches_until_it_has_gone() => Isolated.Run(static () =>
    {
        using var run = new GameRun().Start("Ba");
        var (game, connection) = (run.AwaitPlay(), GameManager.ConnectionCheckerManager!);
        var restart = UI.GamePanel.RefreshLevelButton.Box.ScreenRect.Center;
        // With the level's clock stopped, the window still has to open and close.
        Clock.SetScale(game, 0);
        connection.OpenPopup();
        run.Run(0.5f);
        run.Tap(restart);
        Assert.True(game.IsAlive);

        connection.ClosePopup();
        run.Run(0.5f);
        // Opened and closed with no time between, the window must not be left blocking touches.
        // The pair adds a single event to the earlier open and close, hence 3 and not 4.
        connection.OpenPopup();
        connection.ClosePopup();
        run.Run(0.5f);
        run.Tap(restart);
        Assert.False(game.IsAlive);
        Assert.Equal(3, run.Events("NoConnectionPopUp_Open", "NoConnectionPopUp_Close").Count);
    });

    [Fact]
    public void The_no_connection_window_reopened_as_it_shrinks_grows_back() => Isolated.Run(static () =>
    {
        using var run = new GameRun().Start("Ba");
        var connection = GameManager.ConnectionCheckerManager!;
        connection.OpenPopup();
        run.Run(0.5f);
        connection.ClosePopup();
        // After 0.1 seconds the window is still shrinking. The close under way must not hide it,
        // or leave it small, once it has been opened again.
        run.Run(0.1f);
        connection.OpenPopup();
        run.Run(0.5f);
        Assert.Equal((true, 1f), (connection.NoConnectionPopupUI!.Node.ActiveInScene,
            connection.NoConnectionPopupUI.PopupParent.LocalScale.X));
    });

    /// <summary>
    /// The handler and both end points hang under the game's own node, so a new level needs a new
    /// call.
    /// </summary>
    private static EasyTutorialHandler TeachDrag(TestMiniGame game) => game.Node.Add(new EasyTutorialHandler
    {
        TutorialPhases =
        [
            new(game.MiniGameCamera, HandActionTypes.Drag, game.Node.Child("From").At(-1, 0, 5),
                game.Node.Child("To").At(1, 1, 5), LoopTypes.Normal, Time: 0.8f),
        ],
    });
}
