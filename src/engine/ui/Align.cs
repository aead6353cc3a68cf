namespace Engine.UI;

/// <summary>Where content sits in a rectangle that is larger than it.</summary>
public enum Align { BottomLeft, Bottom, BottomRight, Left, Center, Right, TopLeft, Top, TopRight }

internal static class Alignments
{
    /// <summary>From (0, 0) at the bottom left to (1, 1).</summary>
    public static Vector2 ToFraction(this Align align) => new Vector2((int)align % 3, (int)align / 3) / 2;
}
