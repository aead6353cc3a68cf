namespace Engine;

/// <summary>
/// One kind of particle in an effect: how many are born, how they fly and how they look. Lengths scale with the node.
/// </summary>
public sealed record Spray
{
    private static readonly Curve Steady = Curve.Constant(1);

    /// <summary>Born together, <see cref="Delay"/> seconds into each playing.</summary>
    public int Burst { get; init; }

    public float Delay { get; init; }

    /// <summary>Born each second while the effect plays.</summary>
    public float Rate { get; init; }

    /// <summary>Born for each unit that the node travels while the effect plays.</summary>
    public float RatePerUnit { get; init; }

    public Interval Life { get; init; } = 1;

    /// <summary>The size of the box, about <see cref="Origin"/>, that they are born in.</summary>
    public Vector3 Area { get; init; }

    public Vector3 Origin { get; init; }

    /// <summary>How far along its own way each is born: a shell, a ball or a ring.</summary>
    public Interval Radius { get; init; }

    public Vector3 Direction { get; init; } = Vector3.Up;

    /// <summary>Degrees away from <see cref="Direction"/>: (0, 30) is a cone, 90 a ring, (0, 180) every way.</summary>
    public Interval Spread { get; init; } = (0, 180);

    public Interval Speed { get; init; }

    /// <summary>Downwards, in units a second squared; a negative one lifts.</summary>
    public float Gravity { get; init; }

    /// <summary>How quickly speed is lost, per second. They end up falling at <see cref="Gravity"/> over this.</summary>
    public float Drag { get; init; }

    /// <summary>How far they sway from side to side.</summary>
    public float Flutter { get; init; }

    /// <summary>They move with the node instead of being left behind.</summary>
    public bool FollowsNode { get; init; }

    public Interval Size { get; init; } = 0.2f;

    public Curve SizeOverLife { get; init; } = Steady;

    /// <summary>The first angle, in degrees.</summary>
    public Interval Tilt { get; init; }

    /// <summary>Degrees a second, either way round.</summary>
    public Interval Spin { get; init; }

    /// <summary>Degrees a second about the upright axis, like a tossed coin.</summary>
    public Interval Tumble { get; init; }

    /// <summary>Points the top of each along its way, and lengthens it by so many seconds of travel.</summary>
    public float Streak { get; init; }

    /// <summary>Each takes one at random.</summary>
    public IReadOnlyList<Color> Colors { get; init; } = [Color.White];

    public Gradient ColorOverLife { get; init; } = Gradient.White;

    /// <summary>Cells of the effect's sheet; each takes one at random.</summary>
    public IReadOnlyList<int> Cells { get; init; } = [0];
}
