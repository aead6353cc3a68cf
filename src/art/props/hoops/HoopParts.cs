namespace Art;

/// <summary>What both kinds of hoop are made of.</summary>
internal static class HoopParts
{
    public static readonly Vector3 BoardSize = new(1.9f, 1.22f, 0.08f);
    public static readonly Vector3 BoardCenter = new(0, Hoops.RimHeight + 0.37f, Hoops.BoardDistance + 0.04f);

    /// <summary>The rim with its hooks and its bracket, about the middle of the rim.</summary>
    public static readonly Mesh Ring = MeshBuilder.Lazy(mesh =>
    {
        var paint = Color.Hex(0xFF5A1F);
        mesh.Torus(Hoops.RimRadius, Hoops.RimThickness + 0.003f, paint, sides: 36, tubeSides: 8).Gradient(paint, Palette.Orange);
        for (var hook = 0; hook < NetWeave.Loops; hook++)
            mesh.Sphere(0.017f, paint, 6).At(0, -0.028f, Hoops.RimRadius - 0.006f).Orbited(hook * 360f / NetWeave.Loops);

        mesh.Detail = 0.6f;
        mesh.Box(0.2f, 0.06f, 0.14f, paint).At(0, -0.008f, Hoops.BoardDistance - 0.07f);
        mesh.Box(0.24f, 0.2f, 0.05f, paint, bevel: 0.02f).At(0, -0.06f, Hoops.BoardDistance - 0.012f).Shaded(0.15f);
        Vector3[] stay =
        [
            new(0.07f, -0.135f, Hoops.BoardDistance - 0.02f), new(0.24f, -0.1f, 0.24f),
            new(0.305f, -0.015f, 0.06f),
        ];
        mesh.Tube(Outlines.Smoothed(stay), 0.012f, paint, 5).MirroredInX();
    });

    /// <summary>What casts the rim's shadow: the hooks and the stays are too small to show in it.</summary>
    public static readonly Mesh RingShadow = MeshBuilder.Lazy(mesh =>
    {
        mesh.Torus(Hoops.RimRadius, Hoops.RimThickness, Color.White, sides: 24, tubeSides: 4);
        mesh.Box(0.24f, 0.2f, 0.14f, Color.White).At(0, -0.04f, Hoops.BoardDistance - 0.07f);
    });

    /// <summary>The square to aim at, painted on the board's face.</summary>
    public static Shape Target(MeshBuilder mesh, Color color, float lift = 0.004f) =>
        mesh.Stroke(Outlines.RoundedRectangle(0.68f, 0.5f, 0.06f), 0.06f, color, closed: true)
            .At(0, Hoops.RimHeight + 0.27f, Hoops.BoardDistance - lift);

    /// <summary>A round bar that runs all the way around an outline in the plane of the board.</summary>
    public static Shape Edging(MeshBuilder mesh, Vector2[] outline, float radius, Color color) =>
        mesh.Tube([.. outline.Append(outline[0]).Select(point => point.WithZ())], radius, color, 8).At(BoardCenter);

    /// <summary>Makes each colour's mesh once.</summary>
    public static Func<Color, Mesh> ByColor(Action<MeshBuilder, Color> model)
    {
        var meshes = new Dictionary<Color, Mesh>();
        return color =>
            meshes.TryGetValue(color, out var known) ? known : meshes[color] = MeshBuilder.Lazy(mesh => model(mesh, color));
    }
}
