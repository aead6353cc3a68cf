namespace MiniGames.FlirtingTest_Minigame.FlirtingTestScripts;

/// <summary>Takes the camera to the team or to the couple when the date is over.</summary>
public sealed class CameraAnimatorController : Component
{
    public required Animator Animator { get; init; }

    public void PlayTeamFavoredAnim() => Animator.CrossFade(CafeCamera.TeamFavored);

    public void PlayGirlfriendFavoredAnim() => Animator.CrossFade(CafeCamera.GirlfriendFavored);
}
