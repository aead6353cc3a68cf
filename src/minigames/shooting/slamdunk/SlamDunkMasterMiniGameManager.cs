/*
 * Ties the slam-dunk controller to the mini-game's life: it publishes itself as Instance before
 * activation, listens to the controller while the game is active, and pays out at the end.
 */
namespace MiniGames.SlamDunkMaster_Minigame.SlamDunkMasterScripts;

/// <summary>The slam-dunk game: a few dunks, each timed by taps. It cannot be lost.</summary>
public sealed class SlamDunkMasterMiniGameManager : ControllerMiniGame<Controller>
{
    /// <summary>
    /// Paid on finishing, however many dunks were made, on top of what the taps scored.
    /// </summary>
    private const int FinishMoney = 60;

    /// <summary>The slam-dunk game that is being played.</summary>
    private static readonly Sole<SlamDunkMasterMiniGameManager> Live = new();

    public static SlamDunkMasterMiniGameManager? Instance { get => Live.Value; private set => Live.Value = value; }

    public override bool HideRestartButton => false;

    protected override void OnJustBeforeMiniGameActivated(int minigameLevelIndex)
    {
        // Set before the base call, so that whatever activation starts can already find the game.
        Instance = this;
        base.OnJustBeforeMiniGameActivated(minigameLevelIndex);
    }

    protected override void OnJustAfterMiniGameActivated()
    {
        base.OnJustAfterMiniGameActivated();
        Controller.OnStageCompleted += OnStageCompleted;
    }

    protected override void OnJustBeforeMiniGameDeActivated()
    {
        // Undoes the subscription made after activation, so that a game activated again does not
        // answer twice.
        Controller.OnStageCompleted -= OnStageCompleted;
        base.OnJustBeforeMiniGameDeActivated();
    }

    private void OnStageCompleted() => StageCompleted(true);

    protected override void FinishFromController()
    {
        GainScore(FinishMoney);
        base.FinishFromController();
    }
}
