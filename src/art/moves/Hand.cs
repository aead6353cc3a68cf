namespace Art;

/// <summary>
/// Where a hand goes and what it does; the arm follows. Its x is measured outwards on the hand's own side, so one value serves
/// both hands.
/// </summary>
public readonly record struct Hand
{
    public HandShape Shape { get; init; }

    /// <summary>Degrees that the elbow is lifted out from where it would hang.</summary>
    public float Elbow { get; init; }

    /// <summary>For a loose hand: 0 has the palm inwards, 90 down (or ahead, when raised) and -90 up.</summary>
    public float Twist { get; init; }

    /// <summary>For a loose hand: degrees that the wrist is bent towards the palm.</summary>
    public float Bend { get; init; }

    // Each of the three kinds of target is scaled by its share, so that any two hands blend number by number.
    internal Vector3 FromShoulder { get; private init; }

    internal float Reach { get; private init; }

    internal Vector3 Pin { get; private init; }

    internal float PinShare { get; private init; }

    internal float BallShare { get; private init; }

    internal Vector3 Palm { get; private init; }

    internal Vector3 Fingers { get; private init; }

    /// <summary>A wrist that moves with the chest, placed as if the person stood straight (shoulder at 0.19, 1.4, 0).</summary>
    public static Hand Loose(float x, float y, float z, HandShape? shape = null)
    {
        var offset = new Vector3(x, y, z) - Skeleton.Rest(Bone.UpperArm);
        return new Hand { FromShoulder = offset, Reach = offset.Length(), Shape = shape ?? HandShape.Relaxed };
    }

    /// <summary>A palm that stays at a point whatever the body does: on a bar, a table or a wall.</summary>
    public static Hand At(Vector3 point, Vector3 palm, Vector3 fingers, HandShape? shape = null) => new()
    {
        Pin = point,
        PinShare = 1,
        Palm = palm.Normalized,
        Fingers = fingers.Normalized,
        Shape = shape ?? HandShape.Open,
    };

    /// <summary>A palm on the given side of the ball, wherever the ball goes.</summary>
    public static Hand OnBall(Vector3 side, Vector3 fingers) =>
        new() { BallShare = 1, Palm = -side.Normalized, Fingers = fingers.Normalized, Shape = HandShape.Cupped };

    /// <summary>The same hand, with a pinned palm moved by that much; a loose hand or one on the ball stays as it is.</summary>
    public Hand Moved(Vector3 by) => this with { Pin = Pin + by * PinShare };

    internal Hand ForHeight(float height) => this with { Pin = Pin / height };
}
