namespace MiniGames.MatchDay_Minigame.MatchDayScripts.Plays.SlamDunk;

/// <summary>Keeps the play's dunk beside the play, for scene bindings.</summary>
public sealed class SlamDunk_StageManager : Component
{
    public required StageProperties Stage { get; init; }
}
