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

    private static readonly Angle Start = new(13, 7, 8.4f, 1.35f);
    private static readonly Angle Landed = new(62, 5, 7.4f, 1.75f);

    public static CameraSwing Level { get; } = new(new(30, 3, 7, 1.4f), new(62, 0, 6.8f, 2.3f), new(74, 2, 5.8f, 2.55f));

    public static CameraSwing Low { get; } = new(new(26, -3, 6.8f, 1.45f), new(58, -12, 6.6f, 2.3f), new(70, -15, 5.7f, 2.55f));

    public static CameraSwing High { get; } = new(new(28, 8, 7.2f, 1.3f), new(56, 10, 7, 2.3f), new(66, 18, 6, 2.55f));

    /// <summary>Stays behind, for a player who turns round.</summary>
    public static CameraSwing Facing { get; } = new(new(30, 2, 7, 1.4f), new(44, -4, 6.6f, 2.3f), new(28, -6, 5.8f, 2.55f));

    public static Clip Waiting(Lane lane) => Through("CameraWaiting", lane, (0, Start));

    /// <summary>From the landing back to the start of the lane.</summary>
    public static Clip Rewind(Lane lane, float seconds) =>
        Through("CameraRewind", lane, (0, Slanted(Landed, lane)), (seconds, Start));

    /// <summary>The clip of a camera that passes through these angles.</summary>
    public static Clip Through(string name, Lane lane, params (float Time, Angle At)[] keys) => new Clip(name, keys[^1].Time)
        .Position(0, [.. keys.Select(key => (Key)(key.Time, Vector3.Up * key.At.Height))])
        .Rotation(0, [.. keys.Select(key => (Key)(key.Time, key.At.Down, -key.At.Round * lane.Side, 0f))])
        .Position(1, [.. keys.Select(key => (Key)(key.Time, Vector3.Forward * -key.At.Distance))]);

    /// <summary>To be started <see cref="Delay"/> after the dunk's flight.</summary>
    public Clip Following(Dunk dunk)
    {
        var (lane, takeOff, slam) = (dunk.Lane, dunk.TakeOffTime - Delay, dunk.SlamTime - Delay);
        return Through("CameraMove", lane,
            (0, Start),
            (takeOff, TakeOff with { Height = TakeOff.Height + dunk.Flight.At(dunk.TakeOffTime).Shift.Y * 0.6f }),
            (takeOff + Trick.Peak, Peak),
            (slam, Slanted(Slam, lane)),
            (slam + 0.35f, Slanted(Slam with { Distance = Slam.Distance + 0.3f, Height = Slam.Height - 0.1f }, lane)),
            (slam + 1, Slanted(Landed, lane)));
    }

    // Near the hoop, angles count from the court's axis, so that the board never hides the rim.
    private static Angle Slanted(Angle angle, Lane lane) => angle with { Round = angle.Round + lane.Slant };
}
