namespace MiniGames.FireBallScripts;

/// <summary>A team-mate beside the run, who keeps facing the player.</summary>
public sealed class Partner : Basketballer, IUpdate
{
    public required Node LookTarget { private get; init; }

    public void Update() => Node.LookAt(LookTarget.Position with { Y = Node.Position.Y });
}
