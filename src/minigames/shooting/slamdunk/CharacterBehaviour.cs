using Art;
using MiniGames.Dunking;
using MiniGameSystem;

namespace MiniGames.SlamDunkMaster_Minigame.SlamDunkMasterScripts;

/// <summary>
/// The player, who goes back for one dunk after another. The rim rattles and the net swishes as the hand comes down.
/// </summary>
public sealed class CharacterBehaviour : Dunker
{
    /// <summary>The move lands on a car.</summary>
    public event Action? OnStepOnCar;

    public void Wait(Lane lane)
    {
        Model.Doing(lane.AtStart(Moves.Dribble));
        Ball.HoldIn(Model.BallSocket);
    }

    public void RunUp(Dunk dunk)
    {
        Model.Play(dunk.Flight);
        Ball.HoldIn(Model.BallSocket);
        Ball.Appear();
    }

    public void RunBack(Lane lane, float seconds, bool roundCar) =>
        Model.Play(lane.Sided(ContestMoves.RunBack(seconds, roundCar)), fade: 0.2f);

    protected override void PlaySuccessSound() { }

    protected override void OnCreate()
    {
        base.OnCreate();
        Model.Animator.On(DunkEvents.StepOnCar, () => OnStepOnCar?.Invoke());
    }

    protected override void Vibrate()
    {
        Sound(Heard.Rim);
        this.Delay(SwishDelay, Swish);
        VibrationManager.Vibrate(HapticKind.Failure);
    }
}
