namespace Engine;

/// <summary>
/// Flattens its node along one axis and lets it bulge along the others, keeping its volume. It owns the node's scale.
/// </summary>
public sealed class Squash : Component
{
    private const float Flattest = 0.05f;

    public Axis Axis { get; init; } = Axis.Y;

    /// <summary>The share of its height that it loses; a negative amount stretches it.</summary>
    public float Amount
    {
        get;
        set
        {
            field = value;
            var height = MathF.Max(Flattest, 1 - value);
            Node.LocalScale = new Vector3(1 / MathF.Sqrt(height)).WithElement((int)Axis, height);
        }
    }
}
