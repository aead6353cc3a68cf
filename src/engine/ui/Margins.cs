/*
 * Holds edge distances in a space where y points up, so Bottom goes with a rectangle's Min and Top
 * with its Max.
 */
namespace Engine.UI;

/// <summary>A distance from each edge of a rectangle.</summary>
public readonly record struct Margins(float Left, float Right, float Top, float Bottom)
{
    public Margins(float all) : this(all, all, all, all) { }

    public Margins(float sides, float topAndBottom) : this(sides, sides, topAndBottom, topAndBottom) { }

    public Vector2 BottomLeft => new(Left, Bottom);

    public Vector2 TopRight => new(Right, Top);

    public Vector2 Total => BottomLeft + TopRight;

    public static implicit operator Margins(float all) => new(all);

    /// <summary>
    /// Margins(10, 20, 5, 15) turn (0, 0)–(100, 100) into (10, 15)–(80, 95).
    /// </summary>
    public Rect Inside(Rect rect) => Rect.Between(rect.Min + BottomLeft, rect.Max - TopRight);
}
