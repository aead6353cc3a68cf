namespace Engine.UI;

/// <summary>What a row and a column share: children one after another, spare room going to the flexible ones.</summary>
public abstract class LineLayout : Layout
{
    public float Spacing { get; set => Resize(ref field, value); }

    /// <summary>Makes each child as tall as the row, or as wide as the column.</summary>
    public bool Stretches { get; set => Resize(ref field, value); }

    private protected static float FlexOf(Box item) => item.Node.Find<LayoutItem>()?.Flexible ?? 0;

    private protected bool FillsAcross(Box item) => Stretches || item.Node.Find<LayoutItem>() is { FillsAcross: true };

    private protected static float TotalFlex(List<Box> items)
    {
        var total = 0f;
        foreach (var item in items) total += FlexOf(item);
        return total;
    }

    private protected float Gaps(List<Box> items) => Spacing * Math.Max(0, items.Count - 1);
}
