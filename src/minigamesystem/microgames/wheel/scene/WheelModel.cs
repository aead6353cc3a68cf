using Art;

namespace MiniGameSystem;

/// <summary>The meshes of a wheel: a rim of bulbs in its own colours, and the parts that both wheels share.</summary>
internal sealed class WheelModel(Color rim, Color trim)
{
    public const float Radius = 2.4f;
    public const float BulbDegrees = 15;

    /// <summary>How far from the hub a slice's own origin lies.</summary>
    public const float SliceRadius = 1.45f;

    private const float BulbRadius = Radius + 0.2f;

    public static Mesh Wedge { get; } = MeshBuilder.Lazy(mesh =>
    {
        Vector2[] outline = [.. Outlines.Arc(0.16f, 105, 75, 1), .. Outlines.Arc(Radius - 0.03f, 60.8f, 119.2f, 12)];
        mesh.Extrude(outline, 0.2f, Palette.White, 0.04f).At(0, -SliceRadius, 0).Shaded(0.3f);
    });

    /// <summary>What turns with the slices: the plate behind them, the pegs and the hub.</summary>
    public static Mesh Disc { get; } = MeshBuilder.Lazy(mesh =>
    {
        mesh.Disc(Radius + 0.05f, Palette.Cream, sides: 48).At(0, 0, 0.06f);
        foreach (var peg in Around(Radius - 0.12f, Wheel.PegDegrees, from: 10))
            mesh.Capsule(peg.WithZ(-0.1f), peg.WithZ(-0.3f), 0.05f, Palette.White, 8);
        mesh.Cylinder(0.56f, 0.3f, Palette.White, 0.08f, 32).Turned(90, 0, 0).At(0, 0, -0.2f);
        mesh.BallEmblem(0.43f, Palette.Orange, Palette.Ink).At(0, 0, -0.37f).Transformed(Matrix4x4.CreateScale(1, 1, 10));
    });

    /// <summary>Hangs from its pivot.</summary>
    public static Mesh Pointer { get; } = MeshBuilder.Lazy(mesh =>
    {
        Vector2[] drop = [new(0, -0.72f), .. Outlines.Arc(0.3f, -25, 205, 12)];
        mesh.Extrude(drop, 0.1f, Palette.Ink, 0.02f).Scaled(1.2f, 1.18f, 1).At(0, 0, 0.08f);
        mesh.Extrude(drop, 0.16f, Palette.Red, 0.05f);
        mesh.Sphere(0.12f, Palette.White).At(0, 0, -0.08f);
    });

    /// <summary>The light of every other bulb.</summary>
    public static Mesh Bulbs { get; } = Lights(2 * BulbDegrees, 0.34f);

    public static Mesh Glints { get; } = Lights(180, 0.9f);

    public Mesh Rim { get; } = MeshBuilder.Lazy(mesh =>
    {
        mesh.Torus(BulbRadius, 0.22f, rim, 56, 10).Turned(90, 0, 0);
        mesh.Torus(Radius + 0.42f, 0.07f, trim, 56, 6).Turned(90, 0, 0).At(0, 0, -0.05f);
        foreach (var bulb in Around(BulbRadius, BulbDegrees)) mesh.Sphere(0.095f, trim, 10).At(bulb.WithZ(-0.2f));
    });

    private static IEnumerable<Vector2> Around(float radius, float degreesApart, float from = 0) =>
        Outlines.Arc(radius, from, from + 360, (int)(360 / degreesApart)).Skip(1);

    private static Mesh Lights(float degreesApart, float size) => MeshBuilder.Lazy(mesh =>
    {
        foreach (var light in Around(BulbRadius, degreesApart)) mesh.Halo(size, Palette.Gold.Lighter(0.5f)).At(light.WithZ());
    });
}
