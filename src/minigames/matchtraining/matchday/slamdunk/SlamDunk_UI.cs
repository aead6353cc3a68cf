using MiniGames.Dunking;
using MiniGames.MatchDay;

namespace MiniGames.MatchDay_Minigame.MatchDayScripts.Plays.SlamDunk;

/// <summary>The screen of the dunk: the needle gauge.</summary>
public sealed class SlamDunk_UI : MatchDay_UIBase
{
    public required NeedleGauge Gauge { get; init; }
}
