namespace MiniGameSystem;

/// <summary>
/// Runs one mini-game at a time: builds it, relays what it reports, and destroys it when it is finished or restarted.
/// </summary>
public sealed partial class MiniGameSystemManager : Component
{
    public static MiniGameManager? CurrentMiniGameManager { get => field.Exists() ? field : null; private set; }

    public static Signal<MiniGameTypes> MiniGameStarted { get; } = new();

    /// <summary>Raised once the finished mini-game has been destroyed.</summary>
    public static Signal<MiniGameTypes, MiniGameResult> MiniGameFinished { get; } = new();

    public static Signal MiniGameStartedWithHideRestartOption { get; } = new();

    public static Signal MiniGameFinishedWithHideRestartOption { get; } = new();

    public static Signal MiniGameRestartedWithoutOwnRestartOption { get; } = new();

    public static Signal MiniGameRestartedWithHasOwnRestartOption { get; } = new();

    public static Signal<int, FeedbackType[]> MiniGameScored { get; } = new();

    public static Signal<int, FeedbackType[]> MiniGameSecondaryScored { get; } = new();

    /// <summary>The key's screen position and rotation.</summary>
    public static Signal<Vector3, Quaternion> MiniGameInGameKeyCollected { get; } = new();

    private const float SnapshotSeconds = 0.5f;

    public required TransitionBackdrop Backdrop { get; init; }

    internal PlayClock PlayClock { get; } = new();

    /// <summary>Called once the templates' list has loaded; the level manager builds the levels from it.</summary>
    public void Initialize(MiniGamesPrefabList miniGamesPrefabList)
    {
        CaptureDefaultRenderSettings();
        LevelManager.LevelDataLoaded.Listen(this, OnLevelDataLoaded);
        LevelManager.LevelRestarted.Listen(this, OnLevelRestarted);
    }

    /// <summary>
    /// Takes the camera's picture now and puts it on the screen, with <paramref name="onComplete"/>, at once or half a second
    /// of game time later.
    /// </summary>
    public void Snapshot(Camera targetCamera, bool isInstant, Action? onComplete) =>
        Snapshot(this, targetCamera, isInstant, onComplete);

    /// <summary>
    /// As <see cref="Snapshot(Camera, bool, Action?)"/>, with the wait belonging to <paramref name="owner"/>: if it is
    /// destroyed first, nothing more happens.
    /// </summary>
    internal void Snapshot(IOwner owner, Camera targetCamera, bool isInstant, Action? onComplete)
    {
        Guard.Run(() => Backdrop.Capture(targetCamera));
        if (isInstant) Show();
        else owner.Delay(SnapshotSeconds, Show);

        void Show()
        {
            Backdrop.IsShown = true;
            onComplete?.Invoke();
        }
    }

    /// <inheritdoc cref="PlayClock.Take"/>
    public float GetGameplayTime(bool reset, bool stopNow) => PlayClock.Take(reset, stopNow);

    /// <summary>Ends the running mini-game and all that it started. Only a finished one is reported.</summary>
    internal void DisposeMiniGame(bool isFinished)
    {
        if (CurrentMiniGameManager is not { } game) return;

        game.Node.Destroy();
        CurrentMiniGameManager = null;
        RestoreDefaultRenderSettings();
        if (!isFinished) return;

        MiniGameFinished.Raise(game.GameType, game.Result);
        if (game.HideRestartButton) MiniGameFinishedWithHideRestartOption.Raise();
    }

    private static void OnRestartedInternally(MiniGameManager game)
    {
        if (game.HasOwnRestartSystem) MiniGameRestartedWithHasOwnRestartOption.Raise();
        else MiniGameRestartedWithoutOwnRestartOption.Raise();
    }

    private static void OnMiniGameScored(int amount, FeedbackType[] feedback) => MiniGameScored.Raise(amount, feedback);

    private static void OnMiniGameSecondaryScored(int amount, FeedbackType[] feedback) =>
        MiniGameSecondaryScored.Raise(amount, feedback);

    private static void OnMiniGameInGameKeyCollected(Vector3 position, Quaternion rotation) =>
        MiniGameInGameKeyCollected.Raise(position, rotation);

    private void OnLevelDataLoaded(bool restarted)
    {
        var session = LevelManager.Session;
        StartMiniGame(session.MiniGameType, session.MiniGameLevelIndex, session.MiniGameManagerPrefab, restarted);
    }

    private void OnRewardedPopupOpening() => PlayClock.ReadIfRunning();

    /// <summary>
    /// Builds the mini-game and brings it into play. Its kind is its own, whatever <paramref name="type"/> says.
    /// </summary>
    private void StartMiniGame(MiniGameTypes type, int miniGameLevel, Template<MiniGameManager> manager, bool restarted)
    {
        // One that restarts itself is still here when the HUD has reloaded its level.
        DisposeMiniGame(isFinished: false);

        var game = manager().Inactive();
        game.Node.IsScope = true;
        CurrentMiniGameManager = Node.Adopt(game);

        game.Scored.Listen(game, OnMiniGameScored);
        game.SecondaryScored.Listen(game, OnMiniGameSecondaryScored);
        game.InGameKeyCollected.Listen(game, OnMiniGameInGameKeyCollected);
        game.RewardedPopupOpening.Listen(game, OnRewardedPopupOpening);
        game.RestartedInternally.Listen(game, () => OnRestartedInternally(game));

        new ClosingSequence(this, game).Await();
        new OpeningSequence(this, game, miniGameLevel).Begin(restarted);
    }

    private void OnLevelRestarted()
    {
        PlayClock.Stop();
        if (CurrentMiniGameManager is { HasOwnRestartSystem: false }) DisposeMiniGame(isFinished: false);
    }
}
