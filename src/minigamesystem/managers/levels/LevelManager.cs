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

    public void Initialize(IReadOnlyList<LevelData> levelList, MiniGamesPrefabList miniGamesPrefabList)
    {
        _miniGamePrefabs = miniGamesPrefabList.MiniGamePrefabs;
        _levels = GameManager.IsCallableMGS ? levelList : InOrder(levelList, GameConfig.LevelOrder);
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

    private static Action<int, FeedbackType[]> CountAndRelay(Signal<int, FeedbackType[]> relay, bool isPrimary) =>
        (amount, feedback) =>
        {
            _currentSession?.AddMoney(amount, isPrimary);
            relay.Raise(amount, feedback);
        };

    private void ListenToTheLevel()
    {
        LevelSessionCompleted.Listen(this, OnLevelSessionCompleted);
        GamePanelUI.RestartLevelClicked.Listen(this, RestartUnlessClosing);
        MiniGameSystemManager.MiniGameStarted.Listen(this, _ => LevelSessionStarted.Raise());
        MiniGameSystemManager.MiniGameFinished.Listen(this, OnMiniGameFinished);
        MiniGameSystemManager.MiniGameRestartedWithoutOwnRestartOption.Listen(this, RestartLevel);
        MiniGameSystemManager.MiniGameRestartedWithHasOwnRestartOption.Listen(this, LevelRestarted.Raise);
        MiniGameSystemManager.MiniGameScored.Listen(this, CountAndRelay(Scored, isPrimary: true));
        MiniGameSystemManager.MiniGameSecondaryScored.Listen(this, CountAndRelay(SecondaryScored, isPrimary: false));
        GameDataManager.RealScoreUpdated.Listen(this, CountAndRelay(NonMiniGameRelatedScoreUpdated, isPrimary: true));
        GameDataManager.RealSecondaryScoreUpdated.Listen(
            this, CountAndRelay(NonMiniGameRelatedSecondaryScoreUpdated, isPrimary: false));
    }

    private void OnMiniGameFinished(MiniGameTypes type, MiniGameResult result)
    {
        _isLevelRunning = false;
        LevelSessionCompleted.Raise(result);
    }

    // Once the card is out, the match day has already made the next player current: playing it again would unlock another.
    private void RestartUnlessClosing()
    {
        if (MiniGameSystemManager.CurrentMiniGameManager is { IsFinished: true, HasShownCards: true }) return;
        RestartLevel();
    }

    // Between two levels the session still shows the finished one, which must not be played again.
    private void RestartLevel()
    {
        if (!_isLevelRunning || _currentSession is not { } session) return;
        LevelRestarted.Raise();
        Load(new LevelRequest(session.CurrentLevelIndex, session.Level, Restarted: true));
    }
}
