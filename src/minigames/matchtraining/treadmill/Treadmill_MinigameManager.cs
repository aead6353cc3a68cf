namespace MiniGames.Treadmill;

/// <summary>The root of the treadmill run, which is won however the steps went.</summary>
public sealed class Treadmill_MinigameManager : GameplayMiniGame<Treadmill_Gameplay>
{
    protected override void OnJustBeforeMiniGameActivated(int minigameLevelIndex)
    {
        base.OnJustBeforeMiniGameActivated(minigameLevelIndex);
        Gameplay.Buttons.Treadmill.Finished += () => FinishMiniGame();
    }
}
