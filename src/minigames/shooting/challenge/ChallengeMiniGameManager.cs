namespace MiniGames.Challenge;

/// <summary>The root of the shoot-out. The level counts as won whatever the score, unless it is played again for an ad.</summary>
public sealed class ChallengeMiniGameManager : ControllerMiniGame<Controller>
{
    protected override void OnJustAfterMiniGameActivated()
    {
        Controller.OnRestart += RestartFromController;
        base.OnJustAfterMiniGameActivated();
    }

    protected override void OnJustBeforeMiniGameDeActivated()
    {
        Controller.OnRestart -= RestartFromController;
        base.OnJustBeforeMiniGameDeActivated();
    }

    private void RestartFromController() => RestartMiniGame();
}
