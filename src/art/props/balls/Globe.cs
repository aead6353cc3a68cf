using System.Runtime.InteropServices;
using System.Threading.Tasks;
using SkiaSharp;

namespace Art;

/// <summary>Textures for spheres, painted by direction so that they have no seam and no pinch at the poles.</summary>
internal static class Globe
{
    private const int Width = 512;
    private const int Height = Width / 2;

    /// <summary>The angle that one pixel covers, in radians.</summary>
    private const float Pixel = MathF.Tau / Width;

    public static PaintedTexture Texture(Func<Vector3, Color> colorAt) => new(Width, Height, canvas =>
    {
        var pixels = new uint[Width * Height];
        Parallel.For(0, Height, y =>
        {
            var (across, up) = MathF.SinCos(MathF.PI * (y + 0.5f) / Height);
            for (var x = 0; x < Width; x++)
            {
                var (sin, cos) = MathF.SinCos(-MathF.Tau * (x + 0.5f) / Width);
                pixels[y * Width + x] = colorAt(new Vector3(sin * across, up, cos * across)).Pack();
            }
        });

        var format = new SKImageInfo(Width, Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var image = SKImage.FromPixelCopy(format, MemoryMarshal.AsBytes(pixels.AsSpan()));
        canvas.DrawImage(image, 0, 0);
    });

    /// <summary>1 where an angle is under a limit and 0 where it is over, with a smooth edge.</summary>
    public static float Within(float angle, float limit) => Maths.SmoothStep(limit + Pixel, limit - Pixel, angle);

    /// <summary>Smooth blotches about 1 unit across, from 0 to 1.</summary>
    public static float Noise(Vector3 point)
    {
        var cell = new Vector3(MathF.Floor(point.X), MathF.Floor(point.Y), MathF.Floor(point.Z));
        var t = point - cell;
        t = t * t * (new Vector3(3) - 2 * t);
        var (x, y, z) = ((int)cell.X, (int)cell.Y, (int)cell.Z);
        return float.Lerp(Layer(z), Layer(z + 1), t.Z);

        float Layer(int k) => float.Lerp(
            float.Lerp(Scatter(x, y, k), Scatter(x + 1, y, k), t.X),
            float.Lerp(Scatter(x, y + 1, k), Scatter(x + 1, y + 1, k), t.X), t.Y);
    }

    private static float Scatter(int x, int y, int z)
    {
        var bits = (uint)(x * 374761393 + y * 668265263 + z * 1274126177);
        bits = (bits ^ bits >> 13) * 1274126177;
        return (bits >> 8) / (float)(1 << 24);
    }
}
