using Art;
using MiniGameSystem;

namespace MiniGames;

/// <summary>A loop that plays under a game, unless the configuration has background sound switched off.</summary>
public sealed record BackgroundLoop(SoundTypes Sound, float Volume, float FadeOutSeconds = 1);

/// <summary>The root of a game with a background loop, which fades in when play starts and out when the game goes.</summary>
public abstract class MiniGameRoot : MiniGameManager
{
    public BackgroundLoop? Background { get; init; }

    /// <summary>Fades the loop out now, for a game that falls silent before its level ends.</summary>
    public void StopBackground()
    {
        if (Background is not null) SoundManager.StopSound(Background.Sound, fadeOut: true, Background.FadeOutSeconds);
    }

    protected override void OnJustAfterMiniGameActivated()
    {
        if (Background is not null) SoundManager.PlayBackground(Background.Sound, Background.Volume, this);
    }

    protected override void OnJustBeforeMiniGameDeActivated() => StopBackground();
}
