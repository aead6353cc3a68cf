/*
 * Stacks children downwards from the top, where Y is greatest. Arrange subtracts ContentHeight
 * from the area to find the spare height. Flexible children share that room, and without them it
 * goes to the alignment.
 */
namespace Engine.UI;

/// <summary>Lays its children out from top to bottom.</summary>
public sealed class Column : LineLayout
{
    private protected override float ContentWidth(List<Box> items)
    {
        var width = 0f;
        foreach (var item in items) width = MathF.Max(width, WidthOf(item));
        return width;
    }

    private protected override float ContentHeight(List<Box> items, float width)
    {
        var height = Gaps(items);
        foreach (var item in items) height += FlexOf(item) > 0 ? 0 : HeightOf(item, WidthIn(width, item));
        return height;
    }

    private protected override void Arrange(List<Box> items, Rect area)
    {
        var (spare, totalFlex, align) = (area.Height - ContentHeight(items, area.Width), TotalFlex(items), Align.ToFraction());
        // Flexible children use up the spare height, so the stack then starts at the top.
        // Otherwise a spare 60 with align.Y at 0.5 starts it 30 lower.
        var top = area.Max.Y - (totalFlex > 0 ? 0 : spare * (1 - align.Y));
        foreach (var item in items)
        {
            var width = WidthIn(area.Width, item);
            // A spare 90 between flexes of 1 and 2 gives 30 and 60.
            var height = FlexOf(item) is > 0 and var flex ? MathF.Max(0, spare) * flex / totalFlex : HeightOf(item, width);
            item.SetSlot(new Rect(area.X + (area.Width - width) * align.X, top - height, width, height));
            top -= height + Spacing;
        }
    }

    private float WidthIn(float room, Box item)
    {
        if (FillsAcross(item)) return room;
        // A width that was set may exceed the room; a measured one is capped by it, unless the
        // room is 0 or less.
        return item.SizeOffset.X > 0 || room <= 0 ? WidthOf(item) : MathF.Min(WidthOf(item), room);
    }
}
