using Engine.UI;

namespace MiniGameSystem;

/// <summary>The last point of a cycle, which shows the badge that it earns.</summary>
public sealed class ProgressionSystemBarEndPoint : ProgressionSystemProgressionPoint
{
    /// <summary>The badge as it waits, and as it is won.</summary>
    public required IReadOnlyList<Image> Images { get; init; }

    public override void Initialize(Sprite endPointSprite)
    {
        base.Initialize(endPointSprite);
        foreach (var image in Images) image.Sprite = endPointSprite;
    }
}
