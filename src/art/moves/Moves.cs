namespace Art;

/// <summary>The moves that games share. All are made on the spot: a game moves the person's node itself.</summary>
public static partial class Moves
{
    public static Move Idle => field ??= Swaying("Idle", Poses.Stand);

    public static Move IdleWithBall => field ??= Swaying("IdleWithBall", Poses.HoldBall);

    public static Move HandsOnHips =>
        field ??= Swaying("HandsOnHips", Poses.Stand with { Hands = Hands.OnHip, Spine = new(-4, 0, 0) });

    public static Move Sit => field ??= Swaying("Sit", Poses.Sit, amount: 0.3f);

    public static Move Talk => field ??= Gesturing("Talk", Poses.Stand);

    public static Move SitAndTalk => field ??= Gesturing("SitAndTalk", Poses.Sit);

    /// <summary>Brings any pose to life: two breaths, while the weight goes from one foot to the other and back.</summary>
    public static Move Swaying(string name, Pose pose, float amount = 1) => Move.Cycle(name, 4.4f, phase =>
    {
        var (sway, breath, lag) = (Sine(phase) * amount, Sine(2 * phase), Sine(phase - 0.1f) * amount);
        return pose with
        {
            Hips = pose.Hips + new Vector3(0.028f * sway, -0.008f * sway * sway, 0),
            Pelvis = pose.Pelvis + new Vector3(0, 3 * lag, 2.5f * sway),
            Spine = pose.Spine + new Vector3(-1.6f * breath, 2 * lag, -3.5f * lag),
            Head = pose.Head + new Vector3(1.2f * Sine(2 * phase - 0.15f), 6 * Sine(phase - 0.2f) * amount, 2 * lag),
            Shrug = pose.Shrug + 2 * breath,
            Ball = pose.Ball + new Vector3(0.03f * lag, 0.012f * breath, 0),
        };
    });

    /// <summary>
    /// Any move done from a seat of <see cref="Poses.SeatHeight"/>: the legs of <see cref="Poses.Sit"/>, and the upper body,
    /// hands included, as the move has it. A jump becomes a bounce on the seat.
    /// </summary>
    public static Move Seated(Move move)
    {
        var drop = Poses.Sit.Hips - Poses.Stand.Hips;
        return move.Varied("Seated" + move.Name, pose => pose with
        {
            Hips = Poses.Sit.Hips + (pose.Hips - Poses.Stand.Hips) * 0.3f + pose.Shift * 0.25f,
            Pelvis = Poses.Sit.Pelvis + pose.Pelvis * 0.3f,
            Spine = Poses.Sit.Spine + pose.Spine,
            LeftHand = pose.LeftHand.Moved(drop),
            RightHand = pose.RightHand.Moved(drop),
            Feet = Poses.Sit.LeftFoot,
            Ball = pose.Ball + drop,
            Shift = Vector3.Zero,
        });
    }

    /// <summary>A sine of a phase that runs from 0 to 1.</summary>
    public static float Sine(float phase) => MathF.Sin(phase * MathF.Tau);

    private static Move Gesturing(string name, Pose rest)
    {
        var offering = Hand.Loose(0.36f, 1.17f, 0.32f, HandShape.Cupped) with { Twist = -55, Bend = -15 };
        var gathered = Hand.Loose(0.22f, 1.2f, 0.3f) with { Twist = -15, Elbow = 15 };
        var talking = rest with { Face = Expression.Smiling };
        return Move.Loop(name, 3.2f,
            (0, talking with { RightHand = gathered }),
            (0.45f, talking with { RightHand = offering, Head = new(5, 6, -4), Spine = rest.Spine + new Vector3(3, -6, 0) }),
            (0.9f, talking with { RightHand = gathered, Head = new(-4, 2, -2) }),
            (1.4f, talking with { Hands = gathered, Head = new(4, -3, 2) }),
            (1.9f, talking with
            {
                Hands = offering,
                Shrug = 9,
                Head = new(-5, -5, 6),
                Face = Expression.Smiling with { Brows = 0.9f },
            }),
            (2.6f, talking with { RightHand = offering, Head = new(3, 0, 1) }));
    }
}
