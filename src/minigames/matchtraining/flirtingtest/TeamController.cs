namespace MiniGames.FlirtingTest_Minigame.FlirtingTestScripts;

/// <summary>The two team-mates who just happen to be in the same café.</summary>
public sealed class TeamController : Component
{
    public required IReadOnlyList<Animator> Mates { get; init; }

    public void React(bool favoursTeam) => Trigger(favoursTeam ? MateMoves.Approve : MateMoves.Groan);

    public void PlayTeamFavoredAnim() => Trigger(MateMoves.Happy);

    public void PlayGirlfriendFavoredAnim() => Trigger(MateMoves.Angry);

    private void Trigger(string name)
    {
        foreach (var mate in Mates) mate.Trigger(name);
    }
}
