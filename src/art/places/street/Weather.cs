namespace Art;

/// <summary>The light of a time of day. The tints dim the surroundings, so that the court is the brightest thing at night.</summary>
public sealed record Weather(Lighting Lighting, bool LampsOn, Color NearTint, Color FarTint, Color CloudTint)
{
    private const float HazeStart = 22;
    private const float HazeEnd = 300;

    private static readonly Weather Day = new(
        Outdoors(zenith: 0x2F8FF5, horizon: 0xD2EEFF, new Sun(new(0.5f, -0.78f, 0.42f), Color.Hex(0xFFF3DC)), ambient: null),
        LampsOn: false, Color.White, Color.White, Color.White);

    private static readonly Weather Sunset = new(
        Outdoors(zenith: 0x7466DE, horizon: 0xFFC08E, new Sun(new(-0.72f, -0.52f, 0.34f), Color.Hex(0xFFD2A0), 1.1f), Color.Hex(0xB9A0CE)),
        LampsOn: true, Color.Hex(0xFFF0EA), Color.Hex(0xF5CFD2), Color.Hex(0xFFC9BE));

    private static readonly Weather Night = new(
        Outdoors(zenith: 0x10154A, horizon: 0x4B4CA6, new Sun(new(-0.35f, -0.82f, 0.45f), Color.Hex(0xFFF1DA), 0.9f), Color.Hex(0x8088CC)),
        LampsOn: true, Color.Hex(0xA9B0E2), Color.Hex(0x5560AC), Color.Hex(0x4A4F9E));

    public static Weather At(StreetLight light) => light switch { StreetLight.Sunset => Sunset, StreetLight.Night => Night, _ => Day };

    private static Lighting Outdoors(int zenith, int horizon, Sun sun, Color? ambient) => new()
    {
        Sky = new Sky(Color.Hex(zenith), Color.Hex(horizon), Color.Hex(horizon)),
        Sun = sun,
        Ambient = ambient,
        Fog = new Fog(Color.Hex(horizon), HazeStart, HazeEnd),
    };
}
