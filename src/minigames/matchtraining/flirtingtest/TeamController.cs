namespace MiniGames.FlirtingTest_Minigame.FlirtingTestScripts;

/// <summary>The two team-mates who just happen to be in the same café.</summary>
public sealed class TeamController : Component
{
    public const string Approve = "Approve";
    public const string Groan = "Groan";
    public const string Happy = "Happy";
    public const string Angry = "Angry";

    public required IReadOnlyList<Animator> Mates { get; init; }

    public void React(bool favoursTeam) => Trigger(favoursTeam ? Approve : Groan);

    public void PlayTeamFavoredAnim() => Trigger(Happy);

    public void PlayGirlfriendFavoredAnim() => Trigger(Angry);

    private void Trigger(string name)
    {
        foreach (var mate in Mates) mate.Trigger(name);
    }
}
