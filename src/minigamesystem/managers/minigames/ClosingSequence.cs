/*
 * Leads a finished mini-game from its closing signals to its destruction. Await only registers
 * listeners; from then on each handler does one step and calls on the game, or plays a micro-game,
 * to bring about the next. The path runs from closing the open micro-games, through stopping the
 * clock and reporting the level, to the snapshot and disposal. An end micro-game can come before
 * the snapshot or after deactivation, and its callback carries the sequence on.
 */
using Veltrum;

namespace MiniGameSystem;

/// <summary>
/// Takes a finished mini-game off the screen, a step at a time from top to bottom. Every wait belongs to the mini-game, so a
/// restart ends the sequence wherever it stands.
/// </summary>
internal sealed class ClosingSequence(MiniGameSystemManager system, MiniGameManager game)
{
    private static MicroGameSystemManager MicroGames => GameManager.Managers.MicroGames;

    private static MicroGameTypes? EndMicroGame => MicroGameSystemManager.OrderedForThisLevel(GameConfig.EndMicroGameOrder);

    public void Await()
    {
        game.ClosingMiniGameSequenceStarted.Listen(game, OnClosingMiniGameSequenceStarted);
        game.DelayedClosingMiniGameSequenceStarted.Listen(game, OnDelayedClosingMiniGameSequenceStarted);
        game.ClosingMiniGameSequenceFinished.Listen(game, OnMiniGameFinished);
        game.BeforeDeactivateFinished.Listen(game, OnBeforeDeactivateFinished);
        game.AfterDeactivateFinished.Listen(game, _ => OnAfterDeactivateFinished());
    }

    private static void OnClosingMiniGameSequenceStarted(bool isSuccessful) => MicroGames.CloseMicroGamesOnMiniGameFinish();

    private void OnDelayedClosingMiniGameSequenceStarted()
    {
        // Listens before asking for the close, since with no micro-game open the signal can come
        // during that call and would be missed in the other order.
        MicroGameSystemManager.AllMicroGamesFinished.ListenOnce(game, game.VanishMinigame);
        MicroGames.CloseMicroGamesOnMiniGameDelayedFinish();
    }

    private void OnMiniGameFinished(bool isSuccessful, Dictionary<string, object?>? parameters)
    {
        // Stopping first fixes the reading that is reported as the level's duration, so end
        // micro-games and waits do not count.
        system.PlayClock.Stop();
        if (!GameManager.IsCallableMGS) SendLevelCompleteAnalyticEvent(isSuccessful, parameters ?? []);
        game.BeforeDeactivateMiniGame();
    }

    private void OnBeforeDeactivateFinished(bool restarted)
    {
        GameManager.Managers.UI.CloseOverlay(OverlayTypes.Floating3DRewardedPrimaryMoneyOverlayUI);
        GameManager.Managers.UI.CloseOverlay(OverlayTypes.Floating3DRewardedSecondaryMoneyOverlayUI);
        // Play calls its callback also when the micro-game cannot be loaded, so the snapshot
        // follows either way.
        if (EndMicroGame is { } end
            && MicroGames.CheckMicroGameShouldOpenInsideOfMinigamesActivation(end, game, restarted))
            MicroGames.Play(game, end, then: Freeze);
        else
            Freeze();
    }

    // The wait is the game's like every other here: a restart during it must not put the old picture over the replay.
    private void Freeze() => system.Snapshot(game, game.MiniGameCamera, isInstant: false, game.AfterDeactivateMinigame);

    private void OnAfterDeactivateFinished()
    {
        if (EndMicroGame is { } end
            && MicroGames.CheckMicroGameShouldOpenOutsideOfMinigamesActivation(end, game, restarted: false))
            MicroGames.Play(game, end, system.Backdrop.MakeWayFor, then: Dispose);
        else
            Dispose();
    }

    /// <summary>
    /// Covers the screen again before the game's node goes, because a 3D end micro-game has hidden
    /// the picture.
    /// </summary>
    private void Dispose()
    {
        system.Backdrop.IsShown = true;
        system.DisposeMiniGame(isFinished: true);
    }

    private void SendLevelCompleteAnalyticEvent(bool isSuccessful, Dictionary<string, object?> parameters)
    {
        var report = new Dictionary<string, object?>
        {
            ["ScreenName"] = "Game",
            ["IsSuccess"] = isSuccessful,
            ["m_LevelDuration"] = system.PlayClock.Reading,
        };
        // TryAdd keeps the three entries above, so a parameter named IsSuccess is ignored while a
        // new key is added.
        foreach (var (key, value) in parameters) report.TryAdd(key, value);
        VeltrumSDK.SendAnalyticEvent("GD_LevelComplete", report);

        // The index counts from zero and the milestones from one: index 4 looks for the pair with
        // level 5.
        var levelNumber = LevelManager.Session.CurrentLevelIndex + 1;
        if (GameManager.TikTokEventKeyHolder?.Pairs.FirstOrDefault(pair => pair.Level == levelNumber) is { } milestone)
            VeltrumSDK.SendAppTrackingEvent(milestone.Key);
    }
}
