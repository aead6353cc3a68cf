namespace MiniGames;

/// <summary>The rules of a <see cref="ControllerMiniGame{TController}"/>: they report only money and the end.</summary>
public abstract class GameController : Component
{
    public event Action<int>? Scored;

    /// <summary>The game is over, won or lost.</summary>
    public event Action? OnFinish;

    public required Camera GameCamera { get; init; }

    /// <summary>Sets a level up and starts it. The game is awake.</summary>
    public abstract void Init(int levelIndex);

    protected void GainScore(int amount) => Scored?.Invoke(amount);

    protected void Finish() => OnFinish?.Invoke();
}
