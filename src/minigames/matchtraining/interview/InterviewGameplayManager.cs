/*
 * Runs one interview from Init to its end: it adopts the level's press conference, ties it to the
 * conversation's events and starts the talk. When the speech manager reports the level complete,
 * FinishLevel plays the ending and, two seconds later, hands over to the minigame manager.
 */
using Art;
using MiniGameSystem;

namespace MiniGames.Interview_Minigame.InterviewScripts;

/// <summary>Picks the level, and lets everybody in the room follow the conversation.</summary>
public sealed class InterviewGameplayManager : Component, IGameplay
{
    private const float EndingSeconds = 2;

    private PressConference _level = null!;

    public required IReadOnlyList<Template<PressConference>> LevelPrefabs { get; init; }

    public required SpeechManager SpeechManager { get; init; }

    public required CharacterController CharacterController { get; init; }

    public required Animator CameraAnim { get; init; }

    public void Init(int levelIndex)
    {
        _level = Node.Adopt(LevelPrefabs.ForLevel(levelIndex)());
        // Subscribed before Initialize, which asks the first question itself; hooked up later, the
        // interviewer would miss it.
        SpeechManager.Asked += _level.Ask;
        SpeechManager.Answered += _level.React;
        SpeechManager.Initialize(levelIndex);
        SpeechManager.LevelCompleted += FinishLevel;
        CharacterController.Init();
    }

    private void FinishLevel()
    {
        CameraAnim.Trigger(PressRoomCamera.Ending);
        _level.Close();
        SoundManager.StopSound(SoundTypes.InterviewMatchCrowd, fadeOut: true, EndingSeconds);
        this.Delay(EndingSeconds, Finish);
    }

    private static void Finish() => InterviewMinigameManager.Instance?.FinishGame(0);
}
