namespace MiniGames.RunnerChallenge_Minigame.RunnerChallengeScripts;

/// <summary>How the runner answers a drag.</summary>
/// <param name="StepSize">Metres sideways for each pixel.</param>
/// <param name="RotationStepSize">Degrees of turn for each pixel, up to <paramref name="AngleClamp"/>.</param>
/// <param name="RotationNormalizeSpeed">Degrees a frame by which the runner straightens up.</param>
public sealed record Steering(
    float Sensitivity, float StepSize, float XMin, float XMax,
    float RotationStepSize, float AngleClamp, float RotationNormalizeSpeed);
