using Art;

namespace MiniGames.RunnerChallenge_Minigame.RunnerChallengeScripts;

/// <summary>Throws the runner head over heels, with the camera in tow.</summary>
public sealed class RunnerRagdollEffect : Component, ILateUpdate
{
    private const float BlastRadius = 20;
    private const float BlastLift = 5;
    private const float CameraSensitivity = 25;

    // The feet are caught and the rest goes on: metres a second for each metre of height.
    private const float Trip = 3.4f;

    private Vector3 _cameraVelocity;

    public required Person Person { get; init; }

    public required float Force { get; init; }

    public required Node AddForcePoint { get; init; }

    public required Node NewCameraParent { get; init; }

    public required CameraController Camera { get; init; }

    public Ragdoll? Ragdoll { get; private set; }

    public void ThrowPatient()
    {
        Ragdoll = Person.GoLimp();
        Person.Animator.Enabled = false;
        NewCameraParent.Position = Ragdoll.Hips.Position;
        Camera.Node.SetParent(NewCameraParent, keepWorldPlacement: true);
        Camera.Enabled = false;

        foreach (var body in Ragdoll.Bodies)
        {
            body.Velocity = Vector3.Forward * body.Position.Y * Trip;
            body.AddExplosionForce(Force, AddForcePoint.Position, BlastRadius, BlastLift, Push.Impulse);
        }
    }

    public void LateUpdate()
    {
        if (Ragdoll is not null) NewCameraParent.Chase(Ragdoll.Hips.Node.Position, ref _cameraVelocity, CameraSensitivity);
    }
}
