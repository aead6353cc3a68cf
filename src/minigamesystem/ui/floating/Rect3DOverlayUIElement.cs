namespace MiniGameSystem;

/// <summary>A 3D item that is placed like a box of the interface: by an anchor, a rectangle from there, and a pivot.</summary>
public abstract class Rect3DOverlayUIElement : Component
{
    private static readonly Vector2 HalfVector = new(0.5f);

    public Rect RectTransform { get; init; } = new(0, 0, 1, 1);

    public Vector2 Anchor { get; init; } = HalfVector;

    public Vector2 Pivot { get; init; } = HalfVector;

    public void UpdatePositionInWorldRect(Vector3 topLeft, Vector3 bottomRight)
    {
        var anchor = Vector2.Lerp(new Vector2(topLeft.X, bottomRight.Y), new Vector2(bottomRight.X, topLeft.Y), Anchor);
        Node.Position = (anchor + RectTransform.Min + RectTransform.Size * (HalfVector - Pivot)).WithZ(Node.Position.Z);
    }
}
