namespace MiniGames.Fundamental;

/// <summary>A level of the drill, and the level that is played in its place once the drill has been played, if any.</summary>
public sealed record DrillLevel(Template<MasterController> Template, int? GivesWayTo = null);
