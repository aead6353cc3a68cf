namespace MiniGames;

/// <summary>The rules of a <see cref="GameplayMiniGame{TGameplay}"/>.</summary>
public interface IGameplay
{
    /// <summary>Sets a level up. The game is still asleep: nothing in it has had <c>OnCreate</c>.</summary>
    void Init(int levelIndex);
}

/// <summary>A root whose level is set up before it is shown, and which pays and finishes as its gameplay tells it to.</summary>
public abstract class GameplayMiniGame<TGameplay> : MiniGameRoot where TGameplay : IGameplay
{
    public required Camera Camera { get; init; }

    public required TGameplay Gameplay { get; init; }

    public override Camera MiniGameCamera => Camera;

    public override bool HasFailScreen => true;

    protected override void OnJustBeforeMiniGameActivated(int minigameLevelIndex) => Gameplay.Init(minigameLevelIndex);
}
