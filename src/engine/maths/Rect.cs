/*
 * Stores a corner and a size, and derives the other corners from them.
 */
namespace Engine;

/// <summary>An upright rectangle; on the screen, <see cref="Min"/> is its bottom left corner.</summary>
public readonly record struct Rect(float X, float Y, float Width, float Height)
{
    public Vector2 Min => new(X, Y);

    public Vector2 Max => new(X + Width, Y + Height);

    public Vector2 Size => new(Width, Height);

    public Vector2 Center => Min + Size / 2;

    /// <summary>
    /// Crossed corners give size zero, not a negative one: intersecting x 0 to 10 with 20 to 30
    /// yields X 20 and Width 0, which contains no point.
    /// </summary>
    public static Rect Between(Vector2 min, Vector2 max) =>
        new(min.X, min.Y, MathF.Max(0, max.X - min.X), MathF.Max(0, max.Y - min.Y));

    public bool Contains(Vector2 point) => point.X >= X && point.Y >= Y && point.X < X + Width && point.Y < Y + Height;

    public Rect Intersect(Rect other) => Between(Vector2.Max(Min, other.Min), Vector2.Min(Max, other.Max));
}
