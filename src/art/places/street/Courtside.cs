using static Art.Surroundings;

namespace Art;

/// <summary>The benches, lamps and bystanders' spots that every street court has in the same places.</summary>
internal static class Courtside
{
    private static readonly Spot[] Benches =
        [new(-4.6f, Back - 0.9f, 180), new(Side - 0.9f, -2, 270), new(0.9f - Side, -2, 90), new(Side - 0.9f, -9, 270),
            new(0.9f - Side, -9, 90)];

    public static IReadOnlyList<Spot> StandingSpots { get; } =
    [
        Spot.Watching(3.3f, 2.9f), Spot.Watching(-2.9f, 2.8f), Spot.Watching(4.4f, 3.1f), Spot.Watching(-6.6f, 2.7f),
        Spot.Watching(8.4f, 0.5f), Spot.Watching(-8.4f, 0.5f), Spot.Watching(8.5f, -5), Spot.Watching(-8.5f, -5),
    ];

    public static IReadOnlyList<Spot> SittingSpots { get; } =
    [
        .. from bench in Benches
           from along in (float[])[-0.5f, 0.5f]
           select bench with { Position = bench.Position + Quaternion.Euler(0, bench.Yaw, 0).Rotate(Vector3.Right * along) },
    ];

    /// <summary>The feet of the lamps on the right, from behind the hoop to the far end; those on the left mirror them.</summary>
    public static Vector3[] Lamps =>
    [
        new(4.6f, 0, Back + 0.9f),
        .. Outlines.Spread(Back - 2.5f, 2 * Court.MiddleZ - Back + 2.5f, 4).Select(z => new Vector3(Side + 0.9f, 0, z)),
    ];

    public static void Furnish(MeshBuilder mesh, Color benches)
    {
        foreach (var bench in Benches) mesh.Bench(benches).At(bench.Position).Turned(bench.Yaw + 180);
        foreach (var foot in Lamps) mesh.StreetLamp().At(foot).Facing(new Vector3(0, 0, -7)).MirroredInX();
        mesh.Bin(Palette.Teal).At(Side - 0.8f, 0, 0.2f).Turned(90).MirroredInX();
        mesh.Boombox().At(-3.05f, 0, Back - 0.9f).Turned(-15);
    }

    /// <summary>Hangs something from each lamp to the next, on both sides of the court.</summary>
    public static void Festoon(Func<Vector3, Vector3, Shape> hang)
    {
        var lamps = Lamps;
        for (var i = 1; i < lamps.Length; i++)
            hang(lamps[i - 1] + Vector3.Up * 3.65f, lamps[i] + Vector3.Up * 3.65f).MirroredInX();
    }
}
