namespace MiniGames.FlipOnFinger;

/// <summary>
/// Moves a share of the way to its target in each physics step. Kept for scenes that want something to trail a target; the
/// shipped game does not use it.
/// </summary>
public sealed class FlipOnFinger_FollowTarget : Component, IPhysicsStep
{
    public required Node Target { private get; init; }

    public required float Smoothness { private get; init; }

    void IPhysicsStep.PhysicsStep() => Node.Position = Vector3.Lerp(Node.Position, Target.Position, Maths.Clamp01(Smoothness));
}
