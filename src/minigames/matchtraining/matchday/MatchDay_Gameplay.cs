namespace MiniGames.MatchDay;

/// <summary>Runs a level's plays one after another. The last one stays on the screen.</summary>
public sealed class MatchDay_Gameplay : Component
{
    private Level _nextLevel = null!;
    private int _playIndex;

    /// <summary>A play has been shown and is about to start.</summary>
    public event Action<PlayType>? PlayOpened;

    public event Action? FinishGameplay;

    /// <summary>One for each type that a level lists, all inactive.</summary>
    public required IReadOnlyList<MatchDay_Play> PlayControllers { get; init; }

    public required IReadOnlyList<Level> Levels { get; init; }

    /// <summary>The play that is running, or the last one once the match is over.</summary>
    public MatchDay_Play? CurrentPlay { get; private set; }

    /// <summary>Picks the level's plays and starts the first.</summary>
    public void InitGameplay(int levelIndex)
    {
        _nextLevel = Levels.ForLevel(levelIndex);
        JumpNextPlay();
    }

    private void JumpNextPlay()
    {
        if (_playIndex == _nextLevel.PlayType.Length)
        {
            FinishGameplay?.Invoke();
            return;
        }

        if (CurrentPlay is not null)
        {
            CurrentPlay.Node.Active = false;
            MatchDay_MinigameManager.Instance?.StageCompleted(true);
        }

        var type = _nextLevel.PlayType[_playIndex++];
        CurrentPlay = PlayControllers.First(play => play.PlayType == type);
        CurrentPlay.Node.Active = true;
        PlayOpened?.Invoke(type);
        CurrentPlay.SetInGameCharacter();
        CurrentPlay.InitPlay();
        CurrentPlay.StartPlay();
        CurrentPlay.PlayFinished += JumpNextPlay;
    }

    /// <summary>The plays of one match in their order, none of them twice.</summary>
    public sealed record Level(params PlayType[] PlayType);
}
