namespace MiniGames.Treadmill;

/// <summary>The root of the treadmill run, which is won however the steps went.</summary>
public sealed class Treadmill_MinigameManager : GameplayMiniGame<Treadmill_Gameplay>
{
    /// <summary>The root of the treadmill run that is running.</summary>
    public static Treadmill_MinigameManager? Instance { get => field.Exists() ? field : null; private set; }

    protected override void OnJustBeforeMiniGameActivated(int minigameLevelIndex)
    {
        Instance = this;
        base.OnJustBeforeMiniGameActivated(minigameLevelIndex);
        Gameplay.Buttons.Treadmill.Finished += () => FinishMiniGame();
    }
}
