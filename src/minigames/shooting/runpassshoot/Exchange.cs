namespace MiniGames.FireBallScripts;

/// <summary>One pass to a partner and back. The zones are places along the run, as world z.</summary>
/// <param name="SlowZone">Where time slows for the partner's pass.</param>
/// <param name="ActionZone">Where the partner passes unasked.</param>
/// <param name="ResetZone">Where the player passes on unasked.</param>
public sealed record Exchange(Partner Partner, float SlowZone, float ActionZone, float ResetZone);
