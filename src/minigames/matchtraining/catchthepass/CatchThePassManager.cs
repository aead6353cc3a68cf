/*
 * Hands the level's overlay to the game's canvas, if there is one, and at the level's end turns
 * the player to face the camera, with the outro played only once that turn is over.
 */
using Engine.UI;
using MiniGames.ManagedLevels;

namespace MiniGames.CatchThePass;

/// <summary>Turns the player to the camera before the outro.</summary>
public sealed class CatchThePassManager : ManagedGame<CatchThePassLevelManager>
{
    public const float FacingCamera = 90;

    private const float TurnSeconds = 0.3f;

    public override void Initialize(int levelIndex, Canvas? canvas)
    {
        base.Initialize(levelIndex, canvas);
        if (canvas is not null) CurrentLevel.HandleCanvasItems(canvas.Node);
    }

    protected override void LevelComplete() => GameFinished();

    public void GameFinished() =>
        CurrentLevel.Player.RotateTo(new Vector3(0, FacingCamera, 0), TurnSeconds).Then(PlayOutro);
}
