using Art;

namespace MiniGames.Dunking;

/// <summary>A camera on a boom. Its foot stays between the player and the hoop, so that clips need only swing the boom.</summary>
public sealed class DunkCamera : Component, ILateUpdate
{
    private const float JoltSeconds = 0.35f;

    private static readonly Vector3 Following = new(1, 0, 0.72f);
    private static readonly Vector3 JoltSize = new(0.03f, 0.14f, 0);

    public required Camera Camera { get; init; }

    public required Animator Animator { get; init; }

    public required Person Player { get; init; }

    public void Cut(Clip clip)
    {
        Animator.Play(clip);
        Animator.Evaluate();
    }

    /// <summary>Call it <see cref="CameraSwing.Delay"/> after the player has set off.</summary>
    public void Follow(Dunk dunk) => Cut(dunk.Trick.Swing.Following(dunk));

    public void Jolt() => Camera.MoveLocalTo(JoltSize, JoltSeconds).Eased(Ease.Punch);

    public void LateUpdate() => Node.LocalPosition = Player.Pose.Shift * Following;

    protected override void OnEnable() => LateUpdate();
}
