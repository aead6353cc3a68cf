namespace MiniGames.Dialogue;

/// <summary>How the mood bar answers an answer: it swells at the end the needle swings to.</summary>
[AnimationNames(typeof(DialogueWidgets), "BarGraph")]
internal static class MoodBarMoves
{
    public const string Happy = "Bar_Happy";
    public const string Angry = "Bar_Angry";
}
