namespace Engine.UI;

/// <summary>
/// Places the active children of its box, at the end of a frame in which something changed. A child keeps a width or height that
/// it was given, and otherwise gets what its label or layout needs. Its local position is an offset from its place.
/// </summary>
public abstract class Layout : Element, IMeasured
{
    private readonly List<Box> _items = [];

    public Margins Padding { get; set => Resize(ref field, value); }

    public Align Align { get; set => Resize(ref field, value); } = Align.Center;

    public float PreferredWidth => ContentWidth(Items()) + Padding.Total.X;

    /// <summary>Brings every layout and fitter up to date now, for code that reads a size it has just changed.</summary>
    public static void Settle() => World.Current.Interface.Layouts.Settle();

    public float PreferredHeightAt(float width) => ContentHeight(Items(), width - Padding.Total.X) + Padding.Total.Y;

    internal void Arrange() => Arrange(Items(), Padding.Inside(Box.Rect));

    private protected static float WidthOf(Box item) =>
        item.SizeOffset.X > 0 ? item.SizeOffset.X : item.Node.Find<IMeasured>()?.PreferredWidth ?? 0;

    private protected static float HeightOf(Box item, float width) =>
        item.SizeOffset.Y > 0 ? item.SizeOffset.Y : item.Node.Find<IMeasured>()?.PreferredHeightAt(width) ?? 0;

    private protected abstract float ContentWidth(List<Box> items);

    private protected abstract float ContentHeight(List<Box> items, float width);

    private protected abstract void Arrange(List<Box> items, Rect area);

    private List<Box> Items()
    {
        _items.Clear();
        for (var i = 0; i < Node.Children.Count; i++)
        {
            if (Node.Children[i] is not { Active: true, Anchoring: Box box } child || child.Find<Canvas>() is not null) continue;
            if (child.Find<LayoutItem>() is { IsIgnored: true }) box.SetSlot(null);
            else _items.Add(box);
        }

        return _items;
    }
}
