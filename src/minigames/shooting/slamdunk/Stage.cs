using MiniGames.Dunking;

namespace MiniGames.SlamDunkMaster_Minigame.SlamDunkMasterScripts;

/// <summary>When the cars change places after a dunk: never, at once, or once the player is on the way back.</summary>
public enum DunkType { Default, StepOverCar, ReversePumpCar }

/// <summary>One dunk of a level.</summary>
/// <param name="WaitDuration">The seconds from the slam until the camera goes back.</param>
/// <param name="WaitForCamStart">The seconds from the start of the run-up until the camera moves with it.</param>
/// <param name="HasCarLowAnimSpeed">The car's springs slow down with the player.</param>
public sealed record Stage(
    string Description,
    Dunk Dunk,
    DunkTiming Timing,
    float WaitDuration,
    float WaitForCamStart,
    DunkType DunkType,
    bool HasCarLowAnimSpeed)
{
    /// <summary>The seconds from the slam to the start of the next dunk.</summary>
    public float Pause => WaitDuration * 1.75f;
}
