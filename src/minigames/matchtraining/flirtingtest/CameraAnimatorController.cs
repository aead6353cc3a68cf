namespace MiniGames.FlirtingTest_Minigame.FlirtingTestScripts;

/// <summary>Takes the camera to the team or to the couple when the date is over.</summary>
public sealed class CameraAnimatorController : Component
{
    public const string TeamFavored = "Camera_Ending_Win";
    public const string GirlfriendFavored = "Camera_Ending_Fail";

    public required Animator Animator { get; init; }

    public void PlayTeamFavoredAnim() => Animator.CrossFade(TeamFavored);

    public void PlayGirlfriendFavoredAnim() => Animator.CrossFade(GirlfriendFavored);
}
