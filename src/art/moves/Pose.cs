namespace Art;

/// <summary>
/// A whole body at one moment, in metres and degrees, in the person's own space (x to their right, y up, z ahead). Start from
/// one of <see cref="Poses"/> and vary it with <c>with</c>. Angles are (lean forward, turn right, tilt left).
/// </summary>
public readonly record struct Pose
{
    /// <summary>How far the hips are from where they are when standing straight. The feet stay put, so the knees bend.</summary>
    public Vector3 Hips { get; init; }

    public Vector3 Pelvis { get; init; }

    /// <summary>The bend of the back, on top of <see cref="Pelvis"/>.</summary>
    public Vector3 Spine { get; init; }

    /// <summary>Where the head faces, whatever the back does.</summary>
    public Vector3 Head { get; init; }

    /// <summary>Degrees that both shoulders are raised by.</summary>
    public float Shrug { get; init; }

    public Hand LeftHand { get; init; }

    public Hand RightHand { get; init; }

    public Foot LeftFoot { get; init; }

    public Foot RightFoot { get; init; }

    /// <summary>The centre of the ball, which <see cref="Person.BallSocket"/> and hands that are on the ball follow.</summary>
    public Vector3 Ball { get; init; }

    public Expression Face { get; init; }

    /// <summary>Carries everything, feet and ball included: the height of a jump.</summary>
    public Vector3 Shift { get; init; }

    /// <summary>Turns everything about the hips: a spin or a fall.</summary>
    public Vector3 Turn { get; init; }

    public Hand Hands { init => (LeftHand, RightHand) = (value, value); }

    public Foot Feet { init => (LeftFoot, RightFoot) = (value, value); }

    /// <summary>The same pose with left and right changed over.</summary>
    public Pose Mirrored() => this with
    {
        Hips = Mirror.Point(Hips),
        Pelvis = Mirror.Angles(Pelvis),
        Spine = Mirror.Angles(Spine),
        Head = Mirror.Angles(Head),
        LeftHand = RightHand,
        RightHand = LeftHand,
        LeftFoot = RightFoot,
        RightFoot = LeftFoot,
        Ball = Mirror.Point(Ball),
        Face = Face with { Gaze = Face.Gaze with { X = -Face.Gaze.X } },
        Shift = Mirror.Point(Shift),
        Turn = Mirror.Angles(Turn),
    };

    public static Pose Lerp(in Pose from, in Pose to, float t) => Blender.Lerp(from, to, t);

    /// <summary>Where a point of the pose ends up after <see cref="Turn"/> and <see cref="Shift"/>.</summary>
    public Vector3 Carry(Vector3 point)
    {
        if (Turn == Vector3.Zero) return point + Shift;
        var pivot = Skeleton.Rest(Bone.Hips);
        return pivot + Quaternion.Euler(Turn).Rotate(point - pivot) + Shift;
    }

    /// <summary>
    /// The pose that has the ball, the pinned hands and the strides in the same places once it is scaled by a height.
    /// </summary>
    internal Pose ForHeight(float height) => this with
    {
        Ball = Ball / height,
        LeftHand = LeftHand.ForHeight(height),
        RightHand = RightHand.ForHeight(height),
        LeftFoot = LeftFoot with { Ahead = LeftFoot.Ahead / height },
        RightFoot = RightFoot with { Ahead = RightFoot.Ahead / height },
        Shift = Shift + Carry(Vector3.Zero) * (1 / height - 1),
    };
}
