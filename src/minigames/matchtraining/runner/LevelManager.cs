namespace MiniGames.RunnerChallenge_Minigame.RunnerChallengeScripts;

/// <summary>Builds the course that is to be run, and puts the runner on it.</summary>
public sealed class LevelManager : Component
{
    public required IReadOnlyList<Template<RunnerLevel>> Levels { get; init; }

    public required CharacterController CharacterController { get; init; }

    /// <summary>Plays <see cref="LevelIndex"/> whatever the level order says.</summary>
    public bool TestMode { get; init; }

    public int LevelIndex { get; init; }

    public void LoadLevel(int levelIndex) =>
        CharacterController.Level = Node.Adopt(Levels.ForLevel(TestMode ? LevelIndex : levelIndex)());
}
