/*
 * Supplies the moves that show feelings, some keyed by seconds and some worked out from a phase.
 * Each move is built when its property is first read and then kept in that property's backing
 * field. The private poses are made afresh on each read, and the moves vary them using with, so a
 * change to one of them reaches every key that starts from it.
 */
namespace Art;

public static partial class Moves
{
    /// <summary>Jumps for joy with both fists in the air.</summary>
    public static Move Cheer => field ??= Move.Loop("Cheer", 0.76f,
        (0, Poses.Ready with { Hips = new(0, -0.16f, -0.05f), Hands = Hands.Clenched, Face = Expression.Excited }),
        (0.1f, Happy with { Hands = Hands.Clenched }),
        (0.2f, Leaping(0.2f)),
        (0.34f, Leaping(0.34f) with { Feet = new(0.2f, 0.14f, -0.18f, Pitch: 55) }),
        (0.52f, Leaping(0.1f)),
        (0.6f, Happy with { Hips = new(0, -0.07f, 0), Hands = Hands.FistInTheAir }));

    /// <summary>
    /// Pulls the fist down twice in a loop, at 0.2 and 0.52 s. The key between them lifts the hips
    /// by 0.07, without which the two pulls would merge into one held pose.
    /// </summary>
    public static Move FistPump => field ??= Move.Loop("FistPump", 1.1f,
        (0, Happy with { RightHand = Hands.FistInTheAir, Spine = new(-6, -8, 6), Head = new(-12, 0, 4) }),
        (0.2f, Pumped),
        (0.36f, Pumped with { Hips = new(0, -0.08f, -0.03f), RightHand = Hands.Clenched }),
        (0.52f, Pumped),
        (0.85f, Happy with { RightHand = Hands.Clenched, Face = Expression.Excited }));

    /// <summary>Shows off both biceps.</summary>
    public static Move Flex =>
        field ??= Move.Loop("Flex", 1.6f, (0, Flexing), (0.4f, Flexing with { Hips = Happy.Hips, Head = default }),
        (0.8f, Flexing.Mirrored()), (1.2f, Flexing with { Hips = Happy.Hips, Head = default }));

    /// <summary>
    /// The event must share the time of the second key, 0.16 s, when the palms meet, or the clap is
    /// signalled while the hands are apart.
    /// </summary>
    public static Move Clap =>
        field ??= Move.Loop("Clap", 0.4f, (0, Clapping(0.15f)), (0.16f, Clapping(0.004f) with { Hips = new(0, -0.03f, 0) }))
        .Event(0.16f, MoveEvents.Clap);

    public static Move Wave => field ??= Move.Cycle("Wave", 0.7f, phase => Poses.Stand with
    {
        Spine = new(0, 0, 4 + 1.5f * Sine(phase)),
        Head = new(-3, 0, 6),
        RightHand = Hand.Loose(0.5f + 0.11f * Sine(phase), 1.76f - 0.03f * Sine(phase), 0.14f, HandShape.Open) with
        {
            Twist = 25,
            Elbow = 30,
        },
        Face = Expression.Smiling with { Open = 0.5f, Brows = 0.6f },
    });

    /// <summary>Clutches the head, then slumps. It ends in <see cref="Sulk"/>'s pose.</summary>
    public static Move Despair => field ??= Move.Once("Despair",
        (0, Poses.Stand with { Face = Expression.Surprise }),
        (0.3f, Clutching),
        (0.6f, Clutching with { Head = new(-12, 14, 0), Spine = new(-9, 8, 0) }),
        (0.95f, Clutching with { Head = new(-8, -14, 0), Spine = new(-6, -8, 0) }),
        (1.45f, Slumped with { Hips = new(0, -0.07f, -0.03f), Spine = new(24, 0, 0) }),
        (1.8f, Slumped));

    /// <summary>
    /// Phase 0 has the hips of Slumped exactly, but the pelvis is already turned by 3 * Sine(-0.1),
    /// about -1.8 degrees.
    /// </summary>
    public static Move Sulk => field ??= Swaying("Sulk", Slumped);

    private static Pose Happy => Poses.Stand with { Face = Expression.Joy };

    private static Pose Pumped => Poses.Ready with
    {
        Hips = new(0, -0.15f, -0.05f),
        Spine = new(12, 14, -5),
        RightHand = Hand.Loose(0.27f, 1.17f, 0.2f, HandShape.Fist) with { Twist = -70, Bend = 20 },
        LeftHand = Hands.Ready with { Shape = HandShape.Fist },
        Face = Expression.Excited with { Frown = 0.7f, Brows = 0 },
    };

    private static Pose Flexing => Poses.Stand with
    {
        Hips = new(0.03f, -0.08f, 0),
        Spine = new(-5, 10, 0),
        Head = new(0, 28, 0),
        Hands = Hand.Loose(0.47f, 1.67f, 0.03f, HandShape.Fist) with { Elbow = 25, Twist = -40, Bend = 30 },
        Face = Expression.Smiling with { Frown = 0.5f, Open = 0.4f, Teeth = 1 },
    };

    private static Pose Clutching => Poses.Stand with
    {
        Hips = new(0, -0.05f, 0.02f),
        Spine = new(-10, 0, 0),
        Head = new(-18, 0, 0),
        Hands = Hand.Loose(0.25f, 1.7f, 0.06f, HandShape.Cupped) with { Elbow = 35, Bend = -20 },
        Face = Expression.Dismay with { Open = 0.8f },
    };

    /// <summary>
    /// Despair dips deeper just before this, to a spine of 24, then settles at 17. That dip needs
    /// its own key because PoseCurve never overshoots.
    /// </summary>
    private static Pose Slumped => Poses.Stand with
    {
        Hips = new(0, -0.035f, -0.02f),
        Spine = new(17, 0, 0),
        Head = new(20, 0, 4),
        Shrug = -7,
        Hands = Hand.Loose(0.26f, 0.89f, 0.19f),
        Face = Expression.Dismay with { Open = 0, Lids = 0.35f },
    };

    /// <summary>
    /// Keep the height at 0.1 or more: Airborne sets the right foot at -0.04, so 0.1 leaves it at
    /// 0.06.
    /// </summary>
    private static Pose Leaping(float height) =>
        Poses.Airborne with
        {
            Shift = new(0, height, 0),
            Hands = Hands.FistInTheAir,
            Head = new(-12, 0, 0),
            Face = Expression.Joy,
        };

    /// <summary>
    /// Both hands take one value, since x counts outwards from each hand's own side. So 0.15 parts
    /// them by 0.3 m and 0.004 by 8 mm.
    /// </summary>
    private static Pose Clapping(float apart) => Poses.Stand with
    {
        Hands = Hand.At(new(apart, 1.3f, 0.33f), palm: new(-1, 0, apart * 2), fingers: new(0, 0.9f, 0.7f)) with { Elbow = 20 },
        Face = Expression.Smiling with { Open = 0.45f },
    };
}
