namespace MiniGameSystem;

/// <summary>
/// Turns the level order into an endless run of levels. It loads one at a time and announces its life; the level loop is the
/// chain of those who listen.
/// </summary>
public sealed partial class LevelManager : Component
{
    private static PrivateSessionData? _currentSession;

    private IReadOnlyList<LevelData> _levels = [];

    /// <summary>From the moment a level's template has loaded until it is completed or restarted.</summary>
    private bool _isLevelRunning;

    /// <summary>Always shows the level that was loaded last.</summary>
    public static SessionData Session { get; } = new();

    public static bool IsInitialized { get; private set; }

    /// <summary>The session is ready; tells whether this is a restart.</summary>
    public static Signal<bool> LevelDataLoaded { get; } = new();

    public static Signal LevelSessionStarted { get; } = new();

    public static Signal<MiniGameResult> LevelSessionCompleted { get; } = new();

    public static Signal LevelRestarted { get; } = new();

    /// <summary>The mini-game gained primary money, and asks for these effects.</summary>
    public static Signal<int, FeedbackType[]> Scored { get; } = new();

    public static Signal<int, FeedbackType[]> SecondaryScored { get; } = new();

    /// <summary>The stored primary money changed outside the mini-game's scoring.</summary>
    public static Signal<int, FeedbackType[]> NonMiniGameRelatedScoreUpdated { get; } = new();

    public static Signal<int, FeedbackType[]> NonMiniGameRelatedSecondaryScoreUpdated { get; } = new();

    /// <summary>Plays the records in the given order, or else in the configured one; a host world plays them as given.</summary>
    public void Initialize(
        IReadOnlyList<LevelData> levelList, MiniGamesPrefabList miniGamesPrefabList, IReadOnlyList<LevelIDs>? order = null)
    {
        _miniGamePrefabs = miniGamesPrefabList.MiniGamePrefabs;
        _levels = GameManager.IsCallableMGS ? levelList : InOrder(levelList, order ?? GameConfig.LevelOrder);
        if (_levels.Count == 0)
        {
            Log.Error("No Levels Found!");
            return;
        }

        ListenToTheLevel();
        if (GameManager.Managers.Bridge is { } bridge) bridge.EnableWorld();
        else LoadLevel(GameDataManager.CurrentLevel);
        IsInitialized = true;
    }

    private static List<LevelData> InOrder(IReadOnlyList<LevelData> records, IEnumerable<LevelIDs> order) =>
        [.. order.Select(id => records.FirstOrDefault(record => record.LevelID == id)).OfType<LevelData>()];

    private static void OnLevelSessionCompleted(MiniGameResult result)
    {
        TutorialManager.HideHand();
        _currentSession?.MarkMiniGamePlayed();
    }

    private static void CountAndRelay(int amount, FeedbackType[] feedback, Signal<int, FeedbackType[]> relay, bool isPrimary)
    {
        _currentSession?.AddMoney(amount, isPrimary);
        relay.Raise(amount, feedback);
    }

    private static void OnMiniGameScored(int amount, FeedbackType[] feedback) =>
        CountAndRelay(amount, feedback, Scored, isPrimary: true);

    private static void OnMiniGameSecondaryScored(int amount, FeedbackType[] feedback) =>
        CountAndRelay(amount, feedback, SecondaryScored, isPrimary: false);

    private static void OnRealScoreUpdated(int change, FeedbackType[] feedback) =>
        CountAndRelay(change, feedback, NonMiniGameRelatedScoreUpdated, isPrimary: true);

    private static void OnRealSecondaryScoreUpdated(int change, FeedbackType[] feedback) =>
        CountAndRelay(change, feedback, NonMiniGameRelatedSecondaryScoreUpdated, isPrimary: false);

    private static void OnMiniGameRestartedWithHasOwnRestartOption() => LevelRestarted.Raise();

    private void ListenToTheLevel()
    {
        LevelSessionCompleted.Listen(this, OnLevelSessionCompleted);
        GamePanelUI.RestartLevelClicked.Listen(this, OnRestartLevelClicked);
        MiniGameSystemManager.MiniGameScored.Listen(this, OnMiniGameScored);
        MiniGameSystemManager.MiniGameSecondaryScored.Listen(this, OnMiniGameSecondaryScored);
        MiniGameSystemManager.MiniGameRestartedWithoutOwnRestartOption.Listen(this, OnMiniGameRestartedWithoutOwnRestartOption);
        MiniGameSystemManager.MiniGameRestartedWithHasOwnRestartOption.Listen(this, OnMiniGameRestartedWithHasOwnRestartOption);
        GameDataManager.RealScoreUpdated.Listen(this, OnRealScoreUpdated);
        GameDataManager.RealSecondaryScoreUpdated.Listen(this, OnRealSecondaryScoreUpdated);
    }

    /// <summary>Each load listens once for its mini-game's start and finish.</summary>
    private void ListenToThisLoad()
    {
        MiniGameSystemManager.MiniGameStarted.Listen(this, OnMiniGameStartedCallback);
        MiniGameSystemManager.MiniGameFinished.Listen(this, OnMiniGameFinishedCallback);
    }

    private void StopListeningToThisLoad()
    {
        MiniGameSystemManager.MiniGameStarted.Remove(OnMiniGameStartedCallback);
        MiniGameSystemManager.MiniGameFinished.Remove(OnMiniGameFinishedCallback);
    }

    private void OnMiniGameStartedCallback(MiniGameTypes type)
    {
        MiniGameSystemManager.MiniGameStarted.Remove(OnMiniGameStartedCallback);
        LevelSessionStarted.Raise();
    }

    private void OnMiniGameFinishedCallback(MiniGameTypes type, MiniGameResult result)
    {
        MiniGameSystemManager.MiniGameFinished.Remove(OnMiniGameFinishedCallback);
        _isLevelRunning = false;
        LevelSessionCompleted.Raise(result);
    }

    // Once its team cards are out, the match day makes the next player current: playing it again would unlock another.
    private void OnRestartLevelClicked()
    {
        if (MiniGameSystemManager.CurrentMiniGameManager is { IsFinished: true, UnlocksNextPlayer: true }) return;
        RestartLevel();
    }

    private void OnMiniGameRestartedWithoutOwnRestartOption() => RestartLevel();

    // Between two levels the session still shows the finished one, which must not be played again; a hosted game puts
    // the HUD, restart and all, back over the host's world then.
    private void RestartLevel()
    {
        if (!_isLevelRunning || _currentSession is not { } session) return;
        LevelRestarted.Raise();
        StopListeningToThisLoad();
        Load(new LevelRequest(session.CurrentLevelIndex, session.Level, Restarted: true));
    }
}
