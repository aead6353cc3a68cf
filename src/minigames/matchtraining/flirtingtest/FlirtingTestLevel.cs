namespace MiniGames.FlirtingTest_Minigame.FlirtingTestScripts;

/// <summary>A level in the scene: its café, with the people that belong to it, and its questions.</summary>
public sealed class FlirtingTestLevel : Component
{
    public required SpeechScriptable Speech { get; init; }

    public required FlirtingTestGirlController Girl { get; init; }

    public required TeamController Team { get; init; }
}
