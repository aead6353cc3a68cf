/*
 * Ties a controller to the root's life cycle: the level index arrives before activation and is
 * kept, the controller is started with it after activation, and its events become score and the
 * end of the level.
 */
namespace MiniGames;

/// <summary>A root that starts its controller once the game is shown, and finishes the level when that is done.</summary>
public abstract class ControllerMiniGame<TController> : MiniGameRoot where TController : GameController
{
    private int _levelIndex;

    public required TController Controller { get; init; }

    public override Camera MiniGameCamera => Controller.GameCamera;

    public override bool HideRestartButton => true;

    protected override void OnJustBeforeMiniGameActivated(int minigameLevelIndex) => _levelIndex = minigameLevelIndex;

    protected override void OnJustAfterMiniGameActivated()
    {
        base.OnJustAfterMiniGameActivated();
        // Both events are connected before Init, because Init starts the level and could already
        // score or finish.
        Controller.Scored += amount => GainScore(amount);
        Controller.OnFinish += FinishFromController;
        Controller.Init(_levelIndex);
    }

    protected override void OnJustBeforeMiniGameDeActivated()
    {
        Controller.OnFinish -= FinishFromController;
        base.OnJustBeforeMiniGameDeActivated();
    }

    protected virtual void FinishFromController() => FinishMiniGame();
}
