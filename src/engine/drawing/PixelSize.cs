namespace Engine;

/// <summary>The size of a picture, in the pixels of a real display.</summary>
public readonly record struct PixelSize(int Width, int Height)
{
    public float Aspect => (float)Width / Height;

    public PixelSize Scaled(float scale) => new(Math.Max(1, (int)(Width * scale)), Math.Max(1, (int)(Height * scale)));

    public override string ToString() => $"{Width} x {Height}";
}
