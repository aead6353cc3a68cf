namespace MiniGames.MatchDay;

/// <summary>Runs a level's plays one after another. The last one stays on the screen.</summary>
public sealed class MatchDay_Gameplay : Component, IGameplay
{
    private readonly Queue<PlayType> _playsToCome = [];

    /// <summary>A play has been shown and is about to start.</summary>
    public event Action<PlayType>? PlayOpened;

    /// <summary>A play is over, and another follows.</summary>
    public event Action? StageFinished;

    public event Action? FinishGameplay;

    /// <summary>One for each type that a level lists, all inactive.</summary>
    public required IReadOnlyList<MatchDay_Play> PlayControllers { get; init; }

    public required IReadOnlyList<Level> Levels { get; init; }

    public MatchDay_Play? CurrentPlay { get; private set; }

    public void Init(int levelIndex)
    {
        foreach (var type in Levels.ForLevel(levelIndex).PlayType) _playsToCome.Enqueue(type);
        JumpNextPlay();
    }

    private void JumpNextPlay()
    {
        if (!_playsToCome.TryDequeue(out var type))
        {
            FinishGameplay?.Invoke();
            return;
        }

        if (CurrentPlay is not null)
        {
            CurrentPlay.Node.Active = false;
            StageFinished?.Invoke();
        }

        CurrentPlay = PlayControllers.First(play => play.PlayType == type);
        CurrentPlay.Node.Active = true;
        CurrentPlay.SetInGameCharacter();
        CurrentPlay.PlayFinished += JumpNextPlay;
        PlayOpened?.Invoke(type);
        CurrentPlay.InitPlay();
    }

    /// <summary>The plays of one match in their order, none of them twice.</summary>
    public sealed record Level(params PlayType[] PlayType);
}
