namespace MiniGames.BarbellWorkout;

/// <summary>
/// How heavy a barbell feels. Holding it at a height h, from 0 to 1, takes gravity × (1 + h) / (power × share) taps
/// a second.
/// </summary>
/// <param name="GravityModifier">The lift that is lost in a second.</param>
/// <param name="LiftPower">The push of one tap at the bottom.</param>
public sealed record LiftTuning(float GravityModifier, float LiftPower)
{
    /// <summary>The share of <see cref="LiftPower"/> that a tap pushes with: less in the gentle first workout.</summary>
    public float PowerShare { get; init; } = 1;

    /// <summary>How quickly the body follows the lift.</summary>
    public float SmoothPushValue { get; init; } = 7;

    /// <summary>Above this height it follows faster, by <see cref="DoubleLerpMultiplier"/>.</summary>
    public float DoubleLerpValue { get; init; } = 0.5f;

    public float DoubleLerpMultiplier { get; init; } = 2;

    /// <summary>The seconds without a tap after which a round is judged.</summary>
    public float LongestPause { get; init; } = 0.75f;

    /// <summary>The seconds at the start of a round in which no pause counts.</summary>
    public float FailSensStartTime { get; init; } = 1.5f;
}
