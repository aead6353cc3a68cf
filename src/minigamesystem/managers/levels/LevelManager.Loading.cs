using Veltrum;

namespace MiniGameSystem;

public sealed partial class LevelManager
{
    private IReadOnlyDictionary<MiniGameTypes, string> _miniGamePrefabs = new Dictionary<MiniGameTypes, string>();

    // Owns what the latest load is waiting for, so that the next load ends all of it.
    private LevelStart? _start;

    /// <summary>Plays the level of that number, counted from 0. The list repeats for ever.</summary>
    public void LoadLevel(int levelIndex, bool restarted = false) =>
        Load(new LevelRequest(levelIndex, RecordAt(levelIndex), restarted));

    public void LoadNextLevel() => LoadLevel(Session.CurrentLevelIndex + 1);

    /// <summary>
    /// For a host world: plays one of a mini-game's own levels. A level that has no record is refused and logged.
    /// </summary>
    public bool LoadLevelForCallableMGS(MiniGameTypes type, int levelIndex, bool restarted = false)
    {
        var level = _levels.FirstOrDefault(record => record.MiniGameType == type && record.MiniGameLevel == levelIndex);
        if (level is null) Log.Error($"There is no level {levelIndex} of {type}.");
        else Load(new LevelRequest(levelIndex, level, restarted));
        return level is not null;
    }

    public void RestartLevelForCallableMGS(MiniGameTypes type, int levelIndex)
    {
        LevelRestarted.Raise();
        StopListeningToThisLoad();
        LoadLevelForCallableMGS(type, levelIndex, restarted: true);
    }

    /// <summary>Stops treating the loaded level as running, and ends whatever its start was still waiting for.</summary>
    internal void AbandonLevel()
    {
        _isLevelRunning = false;
        StopListeningToThisLoad();
        _start?.Node.Destroy();
    }

    private static void LogAsException(string message) => Log.Write(new LogMessage(LogType.Exception, message, ""));

    private LevelData RecordAt(int levelIndex) => _levels[levelIndex % _levels.Count];

    private void Load(LevelRequest request)
    {
        AbandonLevel();
        var start = _start = Node.Child("Level start").Add(new LevelStart());

        if (_miniGamePrefabs.GetValueOrDefault(request.Level.MiniGameType) is not { Length: > 0 } address)
        {
            LogAsException("Address of minigame is not valid");
            Skip(request);
            return;
        }

        AssetsManager.Load<Template<IOwner>>(start, address, template =>
        {
            if (template is Template<MiniGameManager> miniGame) Begin(request, miniGame, start);
            else Skip(request);
        });
    }

    private void Begin(LevelRequest request, Template<MiniGameManager> template, LevelStart start)
    {
        _currentSession = new PrivateSessionData(request.Index, request.Index % _levels.Count, request.Level, template);
        _isLevelRunning = true;
        ListenToThisLoad();
        LevelDataLoaded.Raise(request.Restarted);
        start.Run();
    }

    private void Skip(LevelRequest request)
    {
        VeltrumSDK.SendAnalyticEvent("CG_MGS_NoMinigame_Exception", new()
        {
            ["LevelIndex"] = request.Index,
            ["LevelTag"] = request.Level.LevelID,
        });
        LogAsException("NO COMPATIBLE MINI GAME, ABORTING!!");

        var (next, skipped) = (request.Index + 1, request.SkippedBefore + 1);
        if (skipped < _levels.Count) Load(new LevelRequest(next, RecordAt(next), Restarted: false, skipped));
        else Log.Error("No level can be played: every one of the list was skipped.");
    }

    private readonly record struct LevelRequest(int Index, LevelData Level, bool Restarted, int SkippedBefore = 0);
}
