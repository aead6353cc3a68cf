/*
 * Turns toward its look target on every update, and throws the shared ball to the player when the
 * pass animation releases it.
 */
namespace MiniGames.FireBallScripts;

/// <summary>A team-mate beside the run, who keeps facing the player.</summary>
public sealed class Partner : Basketballer, IUpdate
{
    public required Node LookTarget { private get; init; }

    /// <summary>
    /// Using its own height keeps the turn level.
    /// </summary>
    public void Update() => Node.LookAt(LookTarget.Position with { Y = Node.Position.Y });

    protected override void Catch()
    {
        base.Catch();
        Model.Animator.Set(RelayMoves.Catched, true);
    }

    protected override void ThrowAnimationEvent()
    {
        var player = MovementManager.Player;
        // The catch point goes as a node, so the flight follows the running player; PassIndex
        // equals the player's catch index, set in MakePartnerThrowBall.
        Controller.FireBall.ChangeBallAndPass(
            StaticBallModel, player.GetCatchPoint(PassIndex), PassToTeamMateReachTime, player.Node, (ERate)PassIndex,
            () => player.CatchBall(Controller.FireBall));
    }
}
