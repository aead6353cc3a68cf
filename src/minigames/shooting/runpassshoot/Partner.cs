namespace MiniGames.FireBallScripts;

/// <summary>A team-mate beside the run, who keeps facing the player.</summary>
public sealed class Partner : Basketballer, IUpdate
{
    public required Node LookTarget { private get; init; }

    /// <summary>Passes back to the player, at the rate that was set.</summary>
    public void Pass(Player player) => base.Pass(player);

    public void Update() => Node.LookAt(LookTarget.Position with { Y = Node.Position.Y });

    protected override void Catch()
    {
        base.Catch();
        Model.Animator.Set(RelayMoves.Catched, true);
    }
}
