namespace Engine;

/// <summary>The portrait screen that the game always sees, whatever the window. Its origin is at the bottom left.</summary>
public static class Screen
{
    public const int Width = 1080;
    public const int Height = 1920;
    public const float Aspect = (float)Width / Height;
    public const float DotsPerInch = 480;

    public static Vector2 Size => new(Width, Height);

    public static Vector2 Center => Size / 2;

    public static Rect Bounds => new(0, 0, Width, Height);
}
