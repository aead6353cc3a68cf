namespace MiniGames.WallLightReflexScripts;

/// <summary>
/// How a wall hurries once its first wave is out: its lamps play quicker, <paramref name="LightCount"/> lights are still to
/// come, and the waves come <paramref name="IntervalShare"/> of the interval apart.
/// </summary>
public sealed record SpeedUp(int LightCount, float IntervalShare);
