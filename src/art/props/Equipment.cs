/*
 * Builds a traffic cone and a ball rack, both as nodes over shared lazy meshes and as shapes for a
 * larger mesh. The rack's mesh and the places of its balls are worked out from the same constants,
 * so that the balls rest on the rails and clear the ends. Change those constants, not a number in
 * one of the methods.
 */
namespace Art;

/// <summary>Practice gear. Each piece stands on its node; the shapes can also be merged into scenery.</summary>
public static class Equipment
{
    public const int RackPlaces = 4;

    private const float RackHeight = 0.78f;
    private const float RackSpacing = 2 * Balls.Radius + 0.02f;
    /// <summary>
    /// The two rails lie this far either side of the middle. A resting ball's centre is its radius
    /// plus the rail's from both, and RackPlace finds its height by Pythagoras: a radius of 0.12
    /// would give the root of 0.14² - 0.1², about 0.098 above the rails. The offset must stay below
    /// that sum, or the root is not a number.
    /// </summary>
    private const float RailOffset = 0.1f;
    private const float RailRadius = 0.02f;

    private static readonly Mesh ConeMesh = MeshBuilder.Lazy(mesh => mesh.TrafficCone(Palette.Orange));
    private static readonly Mesh RackMesh = MeshBuilder.Lazy(mesh => mesh.BallRack(Palette.Blue));

    public static Node Cone() => new Node("Cone").Show(ConeMesh, Materials.Satin).Node;

    /// <summary>A rack along x. Its balls are the children of its node, from left to right.</summary>
    public static Node Rack(int balls = RackPlaces, ViewType look = ViewType.BasketBall)
    {
        var rack = new Node("Ball rack").Show(RackMesh, Materials.Glossy).Node;
        // The count is not clamped: 0 leaves the rack empty, and more than RackPlaces sets balls
        // past its right end. Places 0 to 3 lie at -1.5, -0.5, 0.5 and 1.5 spacings. The turns
        // differ by place, so the balls don't all show the same side.
        for (var place = 0; place < balls; place++)
            rack.Adopt(Balls.Resting(look)).At(RackPlace(place)).Turned(place * 70, place * 115, 20);
        return rack;
    }

    /// <summary>Where a ball's centre lies on a rack.</summary>
    public static Vector3 RackPlace(int place) => new(
        (place - (RackPlaces - 1) / 2f) * RackSpacing,
        RackHeight + MathF.Sqrt(MathF.Pow(Balls.Radius + RailRadius, 2) - RailOffset * RailOffset), 0);

    /// <summary>Half a metre tall.</summary>
    public static Shape TrafficCone(this MeshBuilder mesh, Color color) => mesh.Group(() =>
    {
        mesh.Extrude(Outlines.RoundedRectangle(0.38f, 0.38f, 0.07f, 3), 0.045f, color.Darker(0.12f), bevel: 0.015f)
            .Flat().On(0, 0, 0);
        // The cone starts at 0.04, just inside the plate's top at 0.045, so no gap shows.
        mesh.Lathe([new(0.165f, 0.04f), new(0.145f, 0.07f), new(0.05f, 0.47f), new(0.04f, 0.492f), new(0.022f, 0.5f),
            new(0, 0.5f)], color);
        // The bands follow the cone's slope about 0.0025 to 0.003 outside it: at height 0.19 the
        // cone is 0.1165 wide from its axis and the band 0.119.
        mesh.Lathe([new(0.119f, 0.19f), new(0.1f, 0.27f)], Palette.White);
        mesh.Lathe([new(0.086f, 0.33f), new(0.072f, 0.39f)], Palette.White);
    });

    public static Shape BallRack(this MeshBuilder mesh, Color color) => mesh.Group(() =>
    {
        // The outermost ball's edge comes to 0.05 short of this, whatever the radius, which leaves
        // 0.02 beside a tube 0.03 thick.
        var end = RackPlaces * RackSpacing / 2 + 0.04f;
        Vector3[] hoop =
        [
            new(end, 0.13f, -0.25f), new(end, 0.8f, -0.15f), new(end, 1.04f, -0.13f),
            new(end, 1.04f, 0.13f), new(end, 0.8f, 0.15f), new(end, 0.13f, 0.25f),
        ];
        mesh.Tube(Outlines.Smoothed(hoop), 0.03f, color, 8).MirroredInX();
        // The widths fit the hoop's legs at each height, 0.15 either side of the middle at the
        // top. The upper rails carry the balls.
        foreach (var (height, width) in (ReadOnlySpan<(float, float)>)[(RackHeight, 0.3f), (0.3f, 0.44f)])
        {
            mesh.Rod(new(end, height, -width / 2), new(end, height, width / 2), 0.024f, color, 6).MirroredInX();
            foreach (var z in (ReadOnlySpan<float>)[-RailOffset, RailOffset])
                mesh.Rod(new(-end, height, z), new(end, height, z), RailRadius, Palette.Mist, 8);
        }

        foreach (var z in (ReadOnlySpan<float>)[-0.25f, 0.25f])
        {
            // The wheel's centre is as high as its radius, so it touches the floor. The hub is
            // 0.012 thicker and shows on both faces.
            mesh.Cylinder(0.06f, 0.05f, Palette.Ink, sides: 13).Turned(90, 0, 0).At(end, 0.06f, z).MirroredInX();
            mesh.Cylinder(0.028f, 0.062f, Palette.Gold, bevel: 0, sides: 8).Turned(90, 0, 0).At(end, 0.06f, z).MirroredInX();
        }
    });
}
