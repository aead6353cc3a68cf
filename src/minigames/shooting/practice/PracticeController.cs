using Art;
using MiniGameSystem;

namespace MiniGames.Practice;

/// <summary>After a pause the jingle plays and a loop fades out; after the celebration the level ends.</summary>
public sealed record Finale(SoundTypes Loop, float FadeSeconds, float CelebrationSeconds, float PauseSeconds = 0);

/// <summary>The controller of a game of a few tries, which is won however they go.</summary>
public abstract class PracticeController : GameController
{
    private const float JingleVolume = 0.7f;

    public required Finale Finale { private get; init; }

    public bool IsGameFinished { get; private set; }

    /// <summary>Starts the finale, once.</summary>
    public void FinishGame()
    {
        if (IsGameFinished) return;
        IsGameFinished = true;
        OnFinishing();
        this.Delay(Finale.PauseSeconds, FinishGameLate);
    }

    /// <summary>What changes at once when the last try is over, before the finale.</summary>
    protected virtual void OnFinishing()
    {
    }

    /// <summary>What the game's people and camera do as the jingle plays.</summary>
    protected abstract void Celebrate();

    private void FinishGameLate()
    {
        VibrationManager.Vibrate(HapticKind.Success);
        SoundManager.StopSound(Finale.Loop, fadeOut: true, Finale.FadeSeconds);
        SoundManager.PlayOneShot(SoundTypes.Success, volumeMultiplier: JingleVolume);
        Celebrate();
        this.Delay(Finale.CelebrationSeconds, Finish);
    }
}
