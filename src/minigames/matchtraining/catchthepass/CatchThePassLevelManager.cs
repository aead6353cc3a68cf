using Art;
using MiniGames.ManagedLevels;
using MiniGameSystem;

namespace MiniGames.CatchThePass;

/// <summary>A drill: the first touch calls for the first pass, and each verdict for the next.</summary>
public sealed class CatchThePassLevelManager : ManagedLevel
{
    private const float EndDelay = 1;

    private int _levelBallCount;
    private int _totalBallCount;

    public required CatchThePassUIManager UIManager { private get; init; }

    public required CatchThePassPlayerBehaviour Player { get; init; }

    public required CatchThePassThrowerBehaviour BallThrower { get; init; }

    /// <summary>What the level shows over the court, to go on the game's canvas.</summary>
    public required Node CanvasItems { private get; init; }

    /// <summary>Seconds from a verdict to the next warning.</summary>
    public required float NextBallDelay { private get; init; }

    public override void Initialize()
    {
        _levelBallCount = BallThrower.GetTotalBall();
        Player.Initialize();
        Player.BallCaught += BallHit;
        Player.FirstTimeTouched += CallNext;
        Player.Controller.Dragging += Hint.Dismiss;
        UIManager.Initialize();
    }

    public override void Celebrate(float seconds)
    {
        base.Celebrate(seconds);
        Player.Celebrate(WentWell);
        BallThrower.Applaud();
    }

    private void BallHit(bool isCaught)
    {
        UIManager.UpdateCounter(isCaught);
        React(isCaught);
        if (++_totalBallCount >= _levelBallCount) FinishLevel();
        else this.Delay(NextBallDelay, CallNext);
    }

    /// <summary>Shows the level's counter, hint and confetti on the game's canvas.</summary>
    public void HandleCanvasItems(Node parent) => CanvasItems.SetParent(parent);

    private void CallNext() => BallThrower.ThrowBall();

    public void Dispose()
    {
        Player.Dispose();
        Player.BallCaught -= BallHit;
    }

    private void FinishLevel()
    {
        Hint.Dismiss();
        Dispose();
        SoundManager.StopSound(SoundTypes.CatchThePassLoop, fadeOut: true, EndDelay);
        this.Delay(EndDelay, () =>
        {
            UIManager.Dispose();
            Complete();
        });
    }
}
