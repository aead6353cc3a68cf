using MiniGames.MatchDay;

namespace MiniGames.MatchDay_Minigame.MatchDayScripts.Plays.LastSec3;

/// <summary>The screen of the last shot.</summary>
public sealed class LastSecThree_UI : MatchDay_UIBase;
