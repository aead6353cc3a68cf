namespace MiniGames.Dunking;

/// <summary>Where the boom holds the camera.</summary>
/// <param name="Round">Degrees from behind the player towards the dunking side.</param>
/// <param name="Down">Degrees that it looks down by.</param>
/// <param name="Height">Of the point that it looks at.</param>
public readonly record struct Angle(float Round, float Down, float Distance, float Height);

/// <summary>How the camera goes round a trick, from behind the run-up to beside the rim.</summary>
public sealed record CameraSwing(Angle TakeOff, Angle Peak, Angle Slam)
{
    /// <summary>The seconds that the player is given as a head start.</summary>
    public const float Delay = 0.15f;

    private static readonly Angle Start = new(12, 7, 7.9f, 1.45f);
    private static readonly Angle Landed = new(62, 1, 6.3f, 1.75f);

    public static CameraSwing Level { get; } = new(new(28, 2, 6.6f, 1.5f), new(60, -8, 6, 2.4f), new(74, -6, 5, 2.65f));

    public static CameraSwing Low { get; } = new(new(26, -4, 6.4f, 1.5f), new(62, -17, 5.9f, 2.4f), new(70, -21, 5, 2.65f));

    public static CameraSwing High { get; } = new(new(28, 2, 6.6f, 1.5f), new(58, -7, 6.1f, 2.4f), new(66, 14, 5.2f, 2.65f));

    /// <summary>Stays behind, for a player who turns round.</summary>
    public static CameraSwing Facing { get; } = new(new(30, 2, 6.6f, 1.5f), new(50, -10, 6, 2.4f), new(44, -12, 5, 2.65f));

    public static Clip Waiting(Lane lane) => Through("CameraWaiting", lane, (0, Start));

    /// <summary>From the landing back to the start of the lane.</summary>
    public static Clip Rewind(Lane lane, float seconds) =>
        Through("CameraRewind", lane, (0, Slanted(Landed, lane)), (seconds * 0.45f, Start with { Round = 22 }), (seconds, Start));

    /// <summary>Climbs over the rim from the end of the middle window on, and comes down with the player.</summary>
    public static Clip Overhead(Lane lane) => Through("CameraUp", lane,
        (0, Slanted(new(70, 30, 5.6f, 2.6f), lane)),
        (0.45f, Slanted(new(80, 46, 4.9f, 2.75f), lane)),
        (0.8f, Slanted(new(78, 40, 5.2f, 2.7f), lane)),
        (1.6f, Slanted(Landed, lane)));

    public Clip Following(Dunk dunk)
    {
        var (lane, takeOff, slam) = (dunk.Lane, dunk.TakeOffTime - Delay, dunk.SlamTime - Delay);
        var raised = dunk.Flight.At(dunk.TakeOffTime).Shift.Y;
        return Through("CameraMove", lane,
            (0, Start),
            (takeOff, Above(TakeOff, raised * 0.6f)),
            (takeOff + Trick.Peak, Above(Peak, raised * 0.4f)),
            (slam, Slanted(Slam, lane)),
            (slam + 0.35f, Slanted(Slam with { Distance = Slam.Distance + 0.3f, Height = Slam.Height - 0.1f }, lane)),
            (slam + 1, Slanted(Landed, lane)));
    }

    private static Clip Through(string name, Lane lane, params (float Time, Angle At)[] keys) => new Clip(name, keys[^1].Time)
        .Position(0, [.. keys.Select(key => (Key)(key.Time, Vector3.Up * key.At.Height))])
        .Rotation(0, [.. keys.Select(key => (Key)(key.Time, key.At.Down, -key.At.Round * lane.Side, 0f))])
        .Position(1, [.. keys.Select(key => (Key)(key.Time, Vector3.Forward * -key.At.Distance))]);

    private static Angle Above(Angle angle, float by) =>
        angle with { Height = angle.Height + by, Distance = angle.Distance + by };

    // Near the hoop, angles count from the court's axis, so that the board never hides the rim.
    private static Angle Slanted(Angle angle, Lane lane) => angle with { Round = angle.Round + lane.Slant };
}
