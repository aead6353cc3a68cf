using Engine.UI;
namespace MiniGames.ManagedLevels;

/// <summary>A root whose game manager plays one level of a list, and which is won however that goes.</summary>
public abstract class ManagedMiniGame<TLevel> : MiniGameManager where TLevel : ManagedLevel
{
    public required Camera Camera { get; init; }

    public required ManagedGame<TLevel> Game { get; init; }

    /// <summary>Where a level may put what it shows over the court; without one, the first canvas found.</summary>
    public Canvas? Canvas { get; init; }

    public override Camera MiniGameCamera => Camera;

    public override Canvas? MiniGameCanvas => Canvas ?? base.MiniGameCanvas;

    protected abstract void StartLoop();

    protected override void OnJustBeforeMiniGameActivated(int minigameLevelIndex)
    {
        Game.Initialize(minigameLevelIndex, MiniGameCanvas);
        Game.GameCompleted += FinishGame;
    }

    protected override void OnJustAfterMiniGameActivated() => StartLoop();

    protected override void OnJustBeforeMiniGameDeActivated() => Game.GameCompleted -= FinishGame;

    private void FinishGame() => FinishMiniGame();
}
