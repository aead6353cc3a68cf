/*
 * Turns the failed runner into a rag doll, blasts it away once, and from then on has the camera's
 * new parent chase its hips in LateUpdate.
 */
using Art;

namespace MiniGames.RunnerChallenge_Minigame.RunnerChallengeScripts;

/// <summary>Throws the runner head over heels, with the camera in tow.</summary>
public sealed class RunnerRagdollEffect : Component, ILateUpdate
{
    private const float BlastRadius = 20;
    private const float BlastLift = 5;
    private const float CameraSensitivity = 14;

    private static readonly Vector3 CloseIn = new(0, -0.3f, 0.9f);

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
        // The tow must be at the hips before the camera joins it, or this move would drag the
        // camera along.
        NewCameraParent.Position = Ragdoll.Hips.Position;
        Camera.Node.SetParent(NewCameraParent, keepWorldPlacement: true);
        // Otherwise the camera's own chase would pull against the tow.
        Camera.Enabled = false;

        // The blast point that Athlete sets lies 1 below and 4 behind the runner, so the push is
        // up and forward.
        foreach (var body in Ragdoll.Bodies)
            body.AddExplosionForce(Force, AddForcePoint.Position, BlastRadius, BlastLift, Push.Impulse);
    }

    public void LateUpdate()
    {
        if (Ragdoll is null) return;

        NewCameraParent.Chase(Ragdoll.Hips.Node.Position + CloseIn, ref _cameraVelocity, CameraSensitivity);
    }
}
