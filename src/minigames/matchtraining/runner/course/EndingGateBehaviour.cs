namespace MiniGames.RunnerChallenge_Minigame.RunnerChallengeScripts;

/// <summary>The end of a course: starts the dunk and the camera's swing.</summary>
public sealed class EndingGateBehaviour : Component, ITriggerListener
{
    public required string AnimationName { get; init; }

    public required CameraController CameraController { get; init; }

    public void OnTriggerEnter(Collider other)
    {
        if (other.Runner is { } runner)
        {
            Node.Get<BoxCollider>().Enabled = false;
            runner.EndingDunkStart(AnimationName);
        }

        CameraController.EndingAnimation();
    }
}
