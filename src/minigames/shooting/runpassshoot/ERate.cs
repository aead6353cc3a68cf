namespace MiniGames.FireBallScripts;

/// <summary>How well a tap was timed, from worst to best.</summary>
public enum ERate { Red, Orange, Yellow, Green }

/// <param name="Border">The highest fill that earns the rate.</param>
public sealed record RateAndBorder(ERate Rate, float Border, Color Color);
