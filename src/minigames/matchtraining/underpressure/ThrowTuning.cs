namespace MiniGames.UnderPressure;

/// <summary>The pace of a round in seconds, and what a basket and a miss do to each bound of the window.</summary>
/// <param name="AnimWaitTime">Before the first throw.</param>
/// <param name="SuccessDuration">From a launch to its verdict.</param>
/// <param name="DelayToNextShoot">From a launch to the next ball.</param>
public sealed record ThrowTuning(
    float AnimWaitTime, float SuccessDuration, float DelayToNextShoot, float SuccessChangeAmount, float FailChangeAmount);
