/*
 * Builds the camera rig and the clips that play on its lens. Create nests anchor, rig and lens:
 * CameraController sits on the rig, while the animator moves only the lens, so a shake adds to the
 * rig's own movement. AnchorAt must be called for each course, because the dunk's start depends on
 * the course's length. The tracking shot then plays relative to the pose in which the controller
 * leaves the rig.
 */
namespace MiniGames.RunnerChallenge_Minigame.RunnerChallengeScripts;

/// <summary>The camera rig. The controller moves the rig; clips shake the lens on it, and track the dunk.</summary>
[AnimationNames(nameof(Graph))]
internal static class RunnerCamera
{
    public const string Still = "Still";
    public const string Crush = "Crush";
    public const string End = "End";

    private const float Pitch = 14;
    private const float FieldOfView = 56;
    private const float Sensitivity = 6;

    private static readonly Vector3 Offset = new(0, 3.4f, -5.25f);
    /// <summary>
    /// Static fields are set in the order they are written, so this and Tracking must stay above
    /// Track, and both clips above Graph.
    /// </summary>
    private static readonly Quaternion Ending = Quaternion.Euler(CameraController.EndingEuler);

    /// <summary>The tracking shot. Its points are measured from where the dunk starts.</summary>
    private static readonly Framing[] Tracking =
    [
        new(0, new(0, 1.5f, 0.7f), CameraController.EndingEuler, 5.8f),
        new(0.9f, new(0, 1.7f, 5.3f), new(3, -60, 0), 5.4f),
        new(1.6f, new(0, 2.4f, 7.3f), new(-2, -52, 0), 5.6f),
        new(2.1f, new(0, 2.7f, 7.9f), new(-3, -47, 0), 5.2f),
        new(2.2f, new(0, 2.5f, 7.9f), new(-3, -47, 1.5f), 5.2f),
        new(3, new(0, 2.15f, 7.9f), new(0, -44, 0), 6.5f),
        new(6, new(0, 2.1f, 7.9f), new(1, -36, 0), 6.2f),
    ];

    /// <summary>
    /// Starts and ends at zero, so the lens is back in place when the graph returns to Still.
    /// </summary>
    private static readonly Clip Shake = new Clip(Crush, 0.4f).Position(0,
        (0, 0, 0, 0), (0.05f, 0.16f, -0.1f, 0.2f), (0.12f, -0.14f, 0.08f, 0.1f), (0.2f, 0.08f, -0.05f, 0),
        (0.3f, -0.04f, 0, 0), (0.4f, 0, 0, 0));

    /// <summary>
    /// The lens moves within a rig already turned to the ending angle, so each step from the first
    /// eye point is rotated back into the rig's frame. The first key is therefore zero in both
    /// position and rotation, and the shot starts without a jump.
    /// </summary>
    private static readonly Clip Track = new Clip(End, Tracking[^1].Time)
        .Position(0,
            [.. Tracking.Select(shot => (Key)(shot.Time, Quaternion.Conjugate(Ending).Rotate(shot.Eye - Tracking[0].Eye)))])
        .Rotation(0, [.. Tracking.Select(shot => (Key)(shot.Time, shot.Euler - CameraController.EndingEuler))]);

    /// <summary>
    /// Crush goes back to Still, while End names no state to follow it.
    /// </summary>
    private static readonly AnimationGraph Graph = new AnimationGraph()
        .State(Still)
        .Triggered(Shake.Name, Shake, then: Still, fade: 0)
        .Triggered(Track.Name, Track, fade: 0);

    public static CameraController Create(Node root)
    {
        var rig = root.Child("Camera anchor").Child("Rig", Offset).Turned(Pitch, 0, 0);
        var lens = rig.Child("Lens").Add(new Camera { FieldOfView = FieldOfView, Near = 0.5f });
        return rig.Add(new CameraController
        {
            FollowTransform = root.Child("Followed"),
            Animator = rig.Add(new Animator { Graph = Graph, Targets = [lens] }),
            Sensitivity = Sensitivity,
            Offset = Offset,
        });
    }

    /// <summary>Moves the rig's parent so that the closing swing ends where the tracking shot begins.</summary>
    public static void AnchorAt(CameraController camera, Vector3 dunkStart)
    {
        // With the rig at EndingPosition under this parent, the sum comes out at the first eye
        // point.
        camera.Node.Parent!.Position = dunkStart + Tracking[0].Eye - CameraController.EndingPosition;
        // Moving the parent carries the rig along, so the rig is put back at its offset
        // afterwards.
        camera.Node.Position = Offset;
    }

    private sealed record Framing(float Time, Vector3 Target, Vector3 Euler, float Distance)
    {
        /// <summary>
        /// Steps back from the target against the line of sight. With no turn, a target at z = 0.7
        /// and a distance of 5.8 put the eye at z = -5.1.
        /// </summary>
        public Vector3 Eye => Target - Quaternion.Euler(Euler).Rotate(Vector3.Forward * Distance);
    }
}
