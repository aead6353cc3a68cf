using MiniGames.Dialogue;

namespace MiniGames.FlirtingTest_Minigame.FlirtingTestScripts;

/// <summary>Picks the level, and lets everybody in the café follow the conversation. Positive answers favour the team.</summary>
public sealed class FlirtingTestGameplayManager : Component, IGameplay
{
    private const float EndingSeconds = 2.5f;
    private const int Popularity = 13;

    public required IReadOnlyList<Template<FlirtingTestLevel>> LevelPrefabs { get; init; }

    public required SpeechManager SpeechManager { get; init; }

    public required FlirtingTestCharacterController CharacterController { get; init; }

    public required CameraAnimatorController CameraAnimatorController { get; init; }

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
        SpeechManager.LevelCompleted += favoursTeam =>
        {
            Speaking.PlayEnding(isHappy: !favoursTeam);
            CharacterController.PlayEnding(favoursTeam);
            if (favoursTeam) TeamFavoredEnding(level);
            else GirlFriendFavoredEnd(level);
        };
        SpeechManager.Initialize(level.Speech);
        SpeechManager.LevelCompleted += FinishMinigame;
    }

    private void GirlFriendFavoredEnd(FlirtingTestLevel level)
    {
        level.Girl.PlayEnding(favoursTeam: false);
        CameraAnimatorController.PlayGirlfriendFavoredAnim();
        level.Team.PlayGirlfriendFavoredAnim();
    }

    private void TeamFavoredEnding(FlirtingTestLevel level)
    {
        level.Girl.PlayEnding(favoursTeam: true);
        CameraAnimatorController.PlayTeamFavoredAnim();
        level.Team.PlayTeamFavoredAnim();
    }

    private void FinishMinigame(bool favoursTeam)
    {
        SpeechManager.LevelCompleted -= FinishMinigame;
        this.Delay(EndingSeconds, () => FlirtingTestMinigameManager.Instance?.FinishMiniGame(popularity: Popularity));
    }
}
