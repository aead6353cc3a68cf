namespace MiniGames.Interview_Minigame.InterviewScripts;

/// <summary>The shots of the press room: from the back of the room to the desk, and to the front page at the end.</summary>
[AnimationNames(typeof(InterviewTemplate), "CameraGraph")]
internal static class PressRoomCamera
{
    public const string Opening = "Opening";
    public const string Ending = "Ending";
}
