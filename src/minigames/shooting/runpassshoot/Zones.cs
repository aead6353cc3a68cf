namespace MiniGames.FireBallScripts;

/// <summary>Where time slows for a partner's pass.</summary>
public sealed class SlowZone : Component;

/// <summary>Where a partner passes back unasked.</summary>
public sealed class ActionZone : Component;

/// <summary>Where the player passes on unasked.</summary>
public sealed class ResetZone : Component;
