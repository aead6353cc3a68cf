namespace MiniGames.FlirtingTest_Minigame.FlirtingTestScripts;

/// <summary>The shots of the café: in through the door, then to the couple or to the team at the end.</summary>
[AnimationNames(typeof(FlirtingTestTemplate), "CameraGraph")]
internal static class CafeCamera
{
    public const string Opening = "Opening";
    public const string TeamFavored = "Camera_Ending_Win";
    public const string GirlfriendFavored = "Camera_Ending_Fail";
}
