/*
 * Starts the chosen date and ties its people to the conversation. Init builds one level and
 * subscribes before it initializes the speech manager, which then drives everything through
 * events. After the last answer the player's ending starts, and the minigame finishes once that
 * has had its time on screen.
 */
namespace MiniGames.FlirtingTest_Minigame.FlirtingTestScripts;

/// <summary>Picks the level, and lets everybody in the café follow the conversation. Positive answers favour the team.</summary>
public sealed class FlirtingTestGameplayManager : Component, IGameplay
{
    private const float EndingSeconds = 2.5f;
    private const int Popularity = 13;

    public required IReadOnlyList<Template<FlirtingTestLevel>> LevelPrefabs { get; init; }

    public required SpeechManager SpeechManager { get; init; }

    public required FlirtingTestCharacterController CharacterController { get; init; }

    public void Init(int levelIndex)
    {
        var level = Node.Adopt(LevelPrefabs.ForLevel(levelIndex)());
        SpeechManager.Asked += level.Girl.PlayTalkingAnimation;
        SpeechManager.Answered += favoursTeam =>
        {
            CharacterController.Answer(favoursTeam);
            level.Girl.React(favoursTeam);
            level.Team.React(favoursTeam);
        };
        SpeechManager.LevelCompletedEvent += () => CharacterController.PlayEnding(SpeechManager.FinishedPositive);
        SpeechManager.Initialize(level);
        SpeechManager.LevelCompletedEvent += FinishMinigame;
    }

    private void FinishMinigame()
    {
        // Unsubscribes first, so a repeated completion event cannot schedule a second finish and
        // award the popularity twice.
        SpeechManager.LevelCompletedEvent -= FinishMinigame;
        this.Delay(EndingSeconds, () => FlirtingTestMinigameManager.Instance?.FinishMiniGame(popularity: Popularity));
    }
}
