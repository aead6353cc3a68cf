using MiniGames.MatchDay_Minigame.MatchDayScripts.Plays.SlamDunk;

namespace Playtest;

/// <summary>Times the windows of the match day's dunk.</summary>
internal sealed class SlamDunkPlayPilot : NeedleGaugePilot<SlamDunk_GameManager>
{
    public override Tier Tier => Tier.GameScreen;

    public override bool WantsTurn => Subject.Windows.Gauge.Bar.IsLive;

    public override IEnumerable<Act> Play() => TimeTap(Subject.Windows.Gauge);
}
