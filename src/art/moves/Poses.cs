namespace Art;

/// <summary>The poses that moves start from.</summary>
public static class Poses
{
    public const float SeatHeight = 0.46f;

    public static Pose Stand { get; } = new()
    {
        Hips = new(0, -0.012f, 0),
        Hands = Hands.Hanging,
        Feet = new(0.15f, 0, 0),
        Ball = new(0, 1.12f, 0.36f),
        Face = Expression.Neutral,
    };

    /// <summary>Knees soft and hands up, on the same feet as <see cref="Stand"/>.</summary>
    public static Pose Ready { get; } =
        Stand with { Hips = new(0, -0.07f, -0.03f), Pelvis = new(9, 0, 0), Spine = new(4, 0, 0), Hands = Hands.Ready };

    /// <summary>Deep in the knees, before a jump or after one.</summary>
    public static Pose Crouch { get; } =
        Ready with { Hips = new(0, -0.22f, -0.09f), Pelvis = new(22, 0, 0), Spine = new(10, 0, 0) };

    public static Pose HoldBall { get; } =
        Ready with { Spine = new(4, 12, 0), Hands = Hands.Holding, Ball = new(0.13f, 1.09f, 0.38f) };

    /// <summary>Stretched out with pointed toes. Give it a <see cref="Pose.Shift"/> of at least 0.1.</summary>
    public static Pose Airborne { get; } = Stand with
    {
        Hips = Vector3.Zero,
        Spine = new(-4, 0, 0),
        LeftFoot = new(0.14f, -0.03f, -0.05f, Pitch: 38),
        RightFoot = new(0.14f, -0.04f, 0.03f, Pitch: 32),
    };

    /// <summary>The ball set above the shooting shoulder, eyes on the rim.</summary>
    public static Pose Aim { get; } = Stand with
    {
        Hips = new(0, -0.13f, -0.05f),
        Pelvis = new(13, -8, 0),
        Spine = new(-9, -6, 0),
        Head = new(-10, 0, 5),
        Ball = new(0.2f, 1.8f, 0.33f),
        RightHand = Hands.Shooting,
        LeftHand = Hands.Guiding,
        Face = Expression.Focused,
    };

    /// <summary>On a seat of <see cref="SeatHeight"/> whose middle is above the person's node.</summary>
    public static Pose Sit { get; } = Stand with
    {
        Hips = new(0, SeatHeight - 0.82f, -0.04f),
        Pelvis = new(-6, 0, 0),
        Spine = new(12, 0, 0),
        Feet = new(0.17f, 0, 0.38f),
        Hands = Hand.At(new(0.17f, SeatHeight + 0.21f, 0.24f), new(-0.2f, -1, 0), new(-0.2f, -0.1f, 1), HandShape.Cupped),
    };
}
