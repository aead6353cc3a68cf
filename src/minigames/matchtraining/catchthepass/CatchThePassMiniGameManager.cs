using Art;
using MiniGames.ManagedLevels;
using MiniGameSystem;

namespace MiniGames.CatchThePass;

/// <summary>The player stands in a ring of passers, and turns to face each ball.</summary>
public sealed class CatchThePassMiniGameManager : ManagedMiniGame<CatchThePassLevelManager>
{
    private const float LoopVolume = 0.1f;
    private const float FadeInSeconds = 0.2f;

    protected override void StartLoop()
    {
        if (!GameConfig.UseBackgroundSound) return;
        SoundManager.PlayWithFadeIn(SoundTypes.CatchThePassLoop, playInLoop: true, fadeInDuration: FadeInSeconds,
            fadeToValue: LoopVolume, isBackgroundSound: true, owner: this);
    }
}
