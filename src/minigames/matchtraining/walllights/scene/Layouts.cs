using Art;

namespace MiniGames.WallLightReflexScripts;

/// <summary>A level: its arcade, its lamps and its waves.</summary>
/// <param name="RightLamps">Half of the lamps, from the top down; the other half mirrors them. None is behind the player.</param>
/// <param name="LightCount">How many lights the level shows; one that speeds up takes a new count after its first wave.</param>
internal sealed record Layout(Arcade Arcade, Vector2[] RightLamps, int LightCount, float WaveSeconds, SpeedUp? SpeedUp = null)
{
    /// <summary>Clockwise from the top.</summary>
    public Vector2[] Lamps { get; } = [.. RightLamps, .. RightLamps.Reverse().Select(lamp => lamp with { X = -lamp.X })];

    public Scenery Wall => field ??= new(mesh => WallModel.Frame(mesh, this), detail: 0.7f) { Material = Materials.Glossy };
}

/// <summary>The levels. The third speeds up once its first wave is out.</summary>
internal static class Layouts
{
    /// <summary>How long a lamp waits for its press.</summary>
    public const float LitSeconds = 1.2f;

    public static IReadOnlyList<Layout> All { get; } =
    [
        new(new Arcade("ARCADE", Color.Hex(0x5B3FB8), Color.Hex(0xFF6BC8), Color.Hex(0x5CF0FF), FirstMachine: 0),
            [new(0.54f, 2.05f), new(0.8f, 1.48f), new(0.72f, 0.9f)], LightCount: 14, WaveSeconds: 1.5f),
        new(new Arcade("PIXEL REEF", Color.Hex(0x1C6FA8), Color.Hex(0x5CFFD0), Color.Hex(0xFF9BD0), FirstMachine: 1),
            [new(0.34f, 2.2f), new(0.78f, 1.82f), new(0.78f, 1.28f), new(0.78f, 0.76f)], LightCount: 20, WaveSeconds: 1.35f),
        new(new Arcade("HOT SHOTS", Color.Hex(0xA02F68), Color.Hex(0xFF9A4A), Color.Hex(0xC9A0FF), FirstMachine: 2),
            [new(0.3f, 2.24f), new(0.7f, 1.98f), new(0.84f, 1.55f), new(0.84f, 1.1f), new(0.7f, 0.68f)],
            LightCount: 20, WaveSeconds: 1.3f, SpeedUp: new(LightCount: 28, IntervalShare: 0.85f)),
    ];
}
