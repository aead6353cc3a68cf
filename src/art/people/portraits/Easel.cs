/*
 * Renders skinned triangles on the processor into a square array of pixels, with a depth for each
 * pixel. Draw turns every vertex into a lit, projected corner once, then Fill goes over the
 * triangles and blends their texels onto what is there. Calls to Draw share both arrays, so a
 * later mesh stays hidden where an earlier one is nearer, and ToImage takes the accumulated
 * result. The bones must be solved before the first Draw.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Runtime.Intrinsics;
using SkiaSharp;

namespace Art;

/// <summary>
/// Draws a posed person from the front into plain memory. It needs no graphics card, so a portrait is a sprite like any other.
/// </summary>
/// <param name="top">The height in metres of the picture's top edge.</param>
/// <param name="span">The metres that a side of the picture covers.</param>
internal sealed class Easel(BonePlace[] bones, int size, float top, float span)
{
    private static readonly Vector3 ToLight = new Vector3(0.4f, 0.55f, 0.75f).Normalized;
    private static readonly Vector4 Shade = new(0.72f, 0.62f, 0.72f, 1);

    private readonly uint[] _pixels = new uint[size * size];
    /// <summary>
    /// Larger is nearer, and 0 is the empty ground. Project adds 1 to z, so points less than a
    /// metre behind the origin still show.
    /// </summary>
    private readonly float[] _nearness = new float[size * size];

    /// <summary>Where the texture is see-through, it is laid over what is already there.</summary>
    public void Draw(Geometry geometry, SKBitmap texture)
    {
        Corner[] corners = [.. geometry.Vertices.Zip(geometry.Skin, Project)];
        // Fill indexes this as rows of exactly width texels, so the bitmap needs four bytes a
        // pixel and no padding between rows.
        var texels = MemoryMarshal.Cast<byte, uint>(texture.GetPixelSpan());
        var (indices, width, height) = (geometry.Indices, texture.Width, texture.Height);
        for (var i = 0; i < indices.Count; i += 3)
            Fill(corners[indices[i]], corners[indices[i + 1]], corners[indices[i + 2]], texels, width, height);
    }

    /// <summary>The picture at a smaller size, which smooths its edges.</summary>
    public SKImage ToImage(int finalSize)
    {
        var format = new SKImageInfo(size, size, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var large = SKImage.FromPixelCopy(format, MemoryMarshal.AsBytes(_pixels.AsSpan()));
        using var surface = SKSurface.Create(format.WithSize(finalSize, finalSize));
        // At half size each sample lands between four pixels and takes their mean. At a much
        // smaller size linear sampling would skip pixels.
        surface.Canvas.DrawImage(large, SKRect.Create(finalSize, finalSize), new SKSamplingOptions(SKFilterMode.Linear));
        return surface.Snapshot();
    }

    private static Vector4 Unpack(uint color) => Vector128
        .ConvertToSingle(Vector128.WidenLower(Vector128.WidenLower(Vector128.CreateScalar(color).AsByte())).AsInt32())
        .AsVector4() * (1f / 255);

    /// <summary>
    /// Adding 0.5 before the truncation rounds to the nearest step. Narrowing drops high bits
    /// instead of saturating, so channels must stay within 0 to 1: a 256 would wrap to 0.
    /// </summary>
    private static uint Pack(Vector4 color)
    {
        var channels = Vector128.ConvertToInt32Native((color * 255 + new Vector4(0.5f)).AsVector128()).AsUInt32();
        var halves = Vector128.Narrow(channels, channels);
        return Vector128.Narrow(halves, halves).AsUInt32().ToScalar();
    }

    /// <summary>
    /// Twice the signed area of a, b and (x, y), positive when they run clockwise in the picture,
    /// where y points down.
    /// </summary>
    private static float Area(Vector3 a, Vector3 b, float x, float y) => (b.X - a.X) * (y - a.Y) - (b.Y - a.Y) * (x - a.X);

    private Corner Project(Vertex vertex, SkinWeights skin)
    {
        var (point, normal) = Skeleton.Skin(vertex, skin, bones);
        var light = Vector4.Lerp(Shade, Vector4.One, Maths.SmoothStep(-0.15f, 0.95f, Vector3.Dot(normal, ToLight)));
        var place = new Vector3((0.5f - point.X / span) * size, (top - point.Y) / span * size, point.Z + 1);
        return new Corner(place, vertex.Uv, Unpack(vertex.Color) * light);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Fill(in Corner a, in Corner b, in Corner c, ReadOnlySpan<uint> texels, int width, int height)
    {
        var (pa, pb, pc) = (a.Place, b.Place, c.Place);
        var area = Area(pa, pb, pc.X, pc.Y);
        // Skips triangles that face away, and empty ones, which would cause a division by 0 below.
        if (area <= 0) return;

        var low = Vector3.Max(Vector3.Min(pa, Vector3.Min(pb, pc)), Vector3.Zero);
        var high = Vector3.Min(Vector3.Max(pa, Vector3.Max(pb, pc)), new Vector3(size - 1));
        for (var y = (int)low.Y; y <= high.Y; y++)
        {
            for (var x = (int)low.X; x <= high.X; x++)
            {
                // Each corner's share is the area opposite it. For (0, 0), (4, 0), (0, 4) and the
                // pixel (1, 1), the areas 8, 4 and 4 over 16 give 0.5, 0.25 and 0.25. A negative
                // share means the pixel is outside.
                var shares = new Vector3(Area(pb, pc, x, y), Area(pc, pa, x, y), Area(pa, pb, x, y)) / area;
                var (u, v, w) = (shares.X, shares.Y, shares.Z);
                var (at, nearness) = (y * size + x, u * pa.Z + v * pb.Z + w * pc.Z);
                if (u < 0 || v < 0 || w < 0 || nearness <= _nearness[at]) continue;

                // Stopping short of 1 keeps the index inside the texture: 0.999 of 384 texels
                // gives 383.
                var uv = Vector2.Clamp(u * a.Uv + v * b.Uv + w * c.Uv, Vector2.Zero, new Vector2(0.999f));
                var texel = Unpack(texels[(int)(uv.Y * height) * width + (int)(uv.X * width)]);
                // Texels count as premultiplied by their alpha. Nearness is stored even under a
                // clear texel, so whatever should show through must be drawn earlier.
                var color = texel * (u * a.Color + v * b.Color + w * c.Color) + Unpack(_pixels[at]) * (1 - texel.W);
                (_pixels[at], _nearness[at]) = (Pack(color), nearness);
            }
        }
    }

    private readonly record struct Corner(Vector3 Place, Vector2 Uv, Vector4 Color);
}
