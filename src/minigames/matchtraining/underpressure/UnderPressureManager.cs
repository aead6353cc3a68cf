using Art;
using MiniGames.ManagedLevels;
using MiniGameSystem;

namespace MiniGames.UnderPressure;

/// <summary>Lets the loop die away over the outro, and lets go of the level as soon as it is over.</summary>
public sealed class UnderPressureManager : ManagedGame<UnderPressureLevelManager>
{
    /// <summary>Leaves the level deaf to its bar and balls. Doing it again changes nothing.</summary>
    public override void Dispose()
    {
        CurrentLevel.Dispose();
        CurrentLevel.LevelCompleted -= LevelComplete;
    }

    protected override void LevelComplete()
    {
        SoundManager.StopSound(SoundTypes.UnderPreassureLoop, fadeOut: true, GameFinishDelay);
        Dispose();
        PlayOutro();
    }
}
