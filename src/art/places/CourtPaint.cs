using SkiaSharp;
using static Art.Court;

namespace Art;

/// <summary>
/// The paint under a court's lines. Coats lie just below y = 0 and are added bottom coat first: solid meshes are drawn last
/// triangle first, so the top coat goes down first and each pixel of the floor is shaded once.
/// </summary>
public static class CourtPaint
{
    private const float CoatThickness = 0.002f;
    private const float LitSquare = 40;
    private const int LightTexels = 128;

    /// <summary>Pools of light along the court that fade to a dusk colour, for a floor that is <c>MappedForLight</c>.</summary>
    public static Texture LightPools(Color dusk, float radius) => new PaintedTexture(LightTexels, LightTexels, canvas =>
    {
        canvas.Clear(dusk);
        canvas.Scale(LightTexels / LitSquare);
        foreach (var y in (float[])[-9.5f, 0, 9.5f])
        {
            SKColor[] fall = [.. Outlines.Spread(1, 0, 9).Select(t => Color.White.WithAlpha(Maths.SmoothStep(0, 0.85f, t)))];
            using var shader =
                SKShader.CreateRadialGradient(new(LitSquare / 2, LitSquare / 2 + y), radius, fall, SKShaderTileMode.Clamp);
            using var paint = new SKPaint { Shader = shader };
            canvas.DrawPaint(paint);
        }
    })
    { HasMipmaps = false };

    extension(Shape shape)
    {
        /// <summary>Lays a flat shape on the floor as a coat of paint: 0 is the top coat, higher numbers lie under it.</summary>
        public Shape AsCoat(int coat, float x = 0, float z = 0) => shape.Flat().At(x, -coat * CoatThickness, z);

        /// <summary>Repeats something at the other end of the court.</summary>
        public void AtBothEnds() => shape.Copy().Turned(180).At(new Vector3(-1, 1, -1) * shape.Pivot + FarHoop);

        public void MappedForLight()
        {
            foreach (ref var vertex in shape.Vertices)
                vertex.Uv = new Vector2(vertex.Position.X, vertex.Position.Z - MiddleZ) / LitSquare + new Vector2(0.5f);
        }
    }

    /// <summary>The keys and the three circles. Takes coat 3, leaving two above it for emblems.</summary>
    public static void CourtKeys(this MeshBuilder mesh, Color key, Color circle)
    {
        mesh.Quad(KeyWidth, KeyLength, key).AsCoat(3, z: BaselineZ - KeyLength / 2).AtBothEnds();
        mesh.Polygon(CourtLines.FreeThrowArc, circle).AsCoat(3).AtBothEnds();
        mesh.Disc(CircleRadius, circle, sides: 48).AsCoat(3, z: MiddleZ);
    }
}
