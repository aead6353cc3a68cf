/*
 * Holds one fixed set of light, tints and floor finish for each time of day. At picks the set, and
 * Street.Court hands its parts to the floor, the scenery and the place. Outdoors builds the
 * lighting of all three, so they share one haze range.
 */
namespace Art;

/// <summary>
/// The light of a time of day. The tints dim the surroundings, so that the court is the brightest thing at night.
/// </summary>
public sealed record Weather
{
    /// <summary>
    /// The haze is complete at 300, before the ground's edge at Surroundings.Horizon, 340, so that
    /// edge can't be seen.
    /// </summary>
    private const float HazeStart = 22;
    private const float HazeEnd = 300;

    /// <summary>
    /// Sets the lighting alone: lamps stay off, tints white and the floor matt.
    /// </summary>
    private static readonly Weather Day = new()
    {
        Lighting = Outdoors(zenith: 0x2F8FF5, horizon: 0xD2EEFF, new Sun(new(0.5f, -0.78f, 0.42f), Color.Hex(0xFFF3DC))),
    };

    /// <summary>
    /// NearTint is left white here, so that only the distance and the clouds take the evening's
    /// colour.
    /// </summary>
    private static readonly Weather Sunset = new()
    {
        Lighting =
            Outdoors(zenith: 0x7A68E6, horizon: 0xFFB49C, new Sun(new(0.74f, -0.55f, 0.3f), Color.Hex(0xFFDAB4), 1.1f), 0xBCA6DA),
        LampsOn = true,
        FarTint = Color.Hex(0xF4DAF6),
        CloudTint = Color.Hex(0xFFD2CC),
        Floor = new Material { Texture = CourtPaint.LightPools(Color.Hex(0xE2BCE4), radius: 11) },
    };

    /// <summary>
    /// The far tint is darker than the near one, so the view sinks back behind the courtside.
    /// </summary>
    private static readonly Weather Night = new()
    {
        Lighting =
            Outdoors(zenith: 0x141A58, horizon: 0x5A56B8, new Sun(new(-0.35f, -0.82f, 0.45f), Color.Hex(0xFFF1DA)), 0x9A9AD6),
        LampsOn = true,
        NearTint = Color.Hex(0xB0B2E2),
        FarTint = Color.Hex(0x666EBA),
        CloudTint = Color.Hex(0x4A4FA4),
        Floor = new Material { Texture = CourtPaint.LightPools(Color.Hex(0x6A6CBC), radius: 9.5f) },
    };

    public required Lighting Lighting { get; init; }

    public bool LampsOn { get; init; }

    public Color NearTint { get; init; } = Color.White;

    public Color FarTint { get; init; } = Color.White;

    public Color CloudTint { get; init; } = Color.White;

    /// <summary>The finish of a court's floor, with the pools that the lamps throw on it.</summary>
    public Material Floor { get; init; } = Materials.Matt;

    /// <summary>
    /// A value outside the enum gives Day.
    /// </summary>
    public static Weather At(StreetLight light) =>
        light switch { StreetLight.Sunset => Sunset, StreetLight.Night => Night, _ => Day };

    /// <summary>
    /// The horizon's colour also serves as the fog's, so distant things fade into the sky behind
    /// them without an edge. Without an ambient colour, Ambient stays null.
    /// </summary>
    private static Lighting Outdoors(int zenith, int horizon, Sun sun, int? ambient = null) => new()
    {
        Sky = new Sky(Color.Hex(zenith), Color.Hex(horizon), Color.Hex(horizon)),
        Sun = sun,
        Ambient = ambient is { } shade ? Color.Hex(shade) : null,
        Fog = new Fog(Color.Hex(horizon), HazeStart, HazeEnd),
    };
}
