using MiniGames.Dunking;

namespace MiniGames.MatchDay_Minigame.MatchDayScripts.Plays.SlamDunk;

/// <summary>The dunk of a match. The waits are seconds from the start of the play.</summary>
public sealed record StageProperties(Dunk Dunk, DunkTiming Timing, float WaitForPassStart, float WaitForAnimStart)
{
    public float WaitForCamStart => WaitForAnimStart + CameraSwing.Delay;
}
