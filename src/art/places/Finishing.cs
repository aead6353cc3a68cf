namespace Art;

/// <summary>
/// Marks shapes with a <see cref="Finish"/>. Scenery has no texture, so the mark rides in the texture coordinate, as a negative
/// u; that way a lamp with its bulb and halo is still one shape to place and copy.
/// </summary>
public static class Finishing
{
    public static Shape Finished(this Shape shape, Finish finish) => shape.Mapped(new Vector2(-(int)finish, 0), Vector2.Zero);

    public static Shape Shining(this Shape shape) => shape.Finished(Finish.Shining);

    /// <summary>A soft disc of light that faces -z; the colour's alpha is its strength.</summary>
    public static Shape Halo(this MeshBuilder mesh, float radius, Color color, int sides = 16) => mesh.Group(() =>
    {
        var shoulder = color.WithAlpha(color.A * 0.25f);
        mesh.Disc(radius * 0.4f, color, shoulder, sides);
        mesh.Ring(radius * 0.4f, radius, shoulder, color.WithAlpha(0), sides);
    }).Finished(Finish.Halo);

    internal static Finish Of(in Vertex vertex) => vertex.Uv.X < 0 ? (Finish)(int)-vertex.Uv.X : Finish.Plain;
}
