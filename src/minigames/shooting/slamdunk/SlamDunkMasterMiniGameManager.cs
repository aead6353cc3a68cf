namespace MiniGames.SlamDunkMaster_Minigame.SlamDunkMasterScripts;

/// <summary>The slam-dunk game: a few dunks, each timed by taps. It cannot be lost.</summary>
public sealed class SlamDunkMasterMiniGameManager : ControllerMiniGame<Controller>
{
    private const int FinishMoney = 60;

    public override bool HideRestartButton => false;

    protected override void FinishFromController()
    {
        GainScore(FinishMoney);
        base.FinishFromController();
    }
}
