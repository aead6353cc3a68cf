using Art;
using MiniGames.ManagedLevels;
using MiniGameSystem;

namespace MiniGames.UnderPressure;

/// <summary>Lets the loop die away over the outro.</summary>
public sealed class UnderPressureManager : ManagedGame<UnderPressureLevelManager>
{
    protected override void LevelComplete()
    {
        SoundManager.StopSound(SoundTypes.UnderPreassureLoop, fadeOut: true, GameFinishDelay);
        PlayOutro();
    }
}
