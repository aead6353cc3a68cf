namespace Engine.UI;

/// <summary>Lays its children out from left to right.</summary>
public sealed class Row : LineLayout
{
    /// <summary>Shares the spare width out over all its children, on top of their own widths (a flexible one has none).</summary>
    public bool Expands { get; set => Resize(ref field, value); }

    private protected override float ContentWidth(List<Box> items)
    {
        var width = Gaps(items);
        foreach (var item in items) width += WidthOf(item);
        return width;
    }

    private protected override float ContentHeight(List<Box> items, float width)
    {
        var (height, share) = (0f, Share(items, width));
        foreach (var item in items) height = MathF.Max(height, HeightOf(item, share.WidthFor(item)));
        return height;
    }

    private protected override void Arrange(List<Box> items, Rect area)
    {
        var (share, align) = (Share(items, area.Width), Align.ToFraction());
        var x = area.X + share.Spare * align.X;
        foreach (var item in items)
        {
            var width = share.WidthFor(item);
            var height = FillsAcross(item) ? area.Height : HeightOf(item, width);
            item.SetSlot(new Rect(x, area.Y + (area.Height - height) * align.Y, width, height));
            x += width + Spacing;
        }
    }

    // In a row that is too narrow, the children without a width of their own give way.
    private Shares Share(List<Box> items, float width)
    {
        var (spare, yielding, flex) = (width - Gaps(items), 0f, TotalFlex(items));
        foreach (var item in items)
        {
            var own = FlexOf(item) > 0 ? 0 : WidthOf(item);
            spare -= own;
            if (item.SizeOffset.X <= 0) yielding += own;
        }

        if (spare >= 0 && Expands && items.Count > 0)
        {
            var weights = flex;
            foreach (var item in items) weights += FlexOf(item) > 0 ? 0 : 1;
            return new Shares(spare / weights, 1, 0, spare / weights);
        }

        if (spare >= 0) return flex > 0 ? new Shares(spare / flex, 1, 0) : new Shares(0, 1, spare);
        return width > 0 && yielding > -spare ? new Shares(0, 1 + spare / yielding, 0) : new Shares(0, 1, spare);
    }

    /// <param name="PerChild">What a child that is not flexible gets on top of its own width.</param>
    private readonly record struct Shares(float PerFlex, float Squeeze, float Spare, float PerChild = 0)
    {
        public float WidthFor(Box item) => FlexOf(item) is > 0 and var flex
            ? flex * PerFlex
            : WidthOf(item) * (item.SizeOffset.X > 0 ? 1 : Squeeze) + PerChild;
    }
}
