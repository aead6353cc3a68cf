using Art;
using MiniGameSystem;

namespace MiniGames.FlirtingTest_Minigame.FlirtingTestScripts;

/// <summary>A date, with the team looking on. Whichever the player favours, it counts as won.</summary>
public sealed class FlirtingTestMinigameManager : GameplayMiniGame<FlirtingTestGameplayManager>
{
    private const float EndingSeconds = 2.5f;
    private const int Popularity = 13;
    private const float MusicSeconds = 99;
    private const float MusicPeriod = 6.5f;
    private const float MusicVolume = 0.25f;

    protected override void OnCreate() =>
        Gameplay.SpeechManager.LevelCompleted += _ => this.Delay(EndingSeconds, () => FinishMiniGame(popularity: Popularity));

    protected override void OnJustAfterMiniGameActivated() =>
        SoundManager.PlayForAWhile(SoundTypes.Flirting, MusicSeconds, MusicPeriod, volumeMultiplier: MusicVolume, owner: this);
}
