namespace MiniGames.Interview_Minigame.InterviewScripts;

/// <summary>Picks the level, and lets everybody in the room follow the conversation.</summary>
public sealed class InterviewGameplayManager : Component, IGameplay
{
    public const string Ending = "Ending";

    public required IReadOnlyList<Template<PressConference>> LevelPrefabs { get; init; }

    public required SpeechManager SpeechManager { get; init; }

    public required CharacterController CharacterController { get; init; }

    public required Animator CameraAnim { get; init; }

    public void Init(int levelIndex)
    {
        var level = Node.Adopt(LevelPrefabs.ForLevel(levelIndex)());
        SpeechManager.Asked += level.Ask;
        SpeechManager.Answered += level.React;
        SpeechManager.Answered += CharacterController.PlayAnimation;
        SpeechManager.LevelCompleted += isHappy =>
        {
            CameraAnim.Trigger(Ending);
            level.Close();
            CharacterController.PlayEnding(isHappy);
        };
        SpeechManager.Initialize(level.Dialogue);
    }
}
