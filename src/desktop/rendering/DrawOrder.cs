namespace Desktop;

/// <summary>What a camera sees, as indices: solid items from front to back, see-through ones from back to front.</summary>
internal sealed class DrawOrder
{
    private static readonly Comparison<Entry> Ascending =
        static (a, b) => (a.Rank, a.Key, a.Index).CompareTo((b.Rank, b.Key, b.Index));

    public List<Entry> Solid { get; } = [];

    public List<Entry> SeeThrough { get; } = [];

    /// <summary>The height of the lowest lit thing in view; null when nothing is lit.</summary>
    public float? Floor { get; private set; }

    public void Arrange(ReadOnlySpan<DrawItem> items, in View view)
    {
        Solid.Clear();
        SeeThrough.Clear();
        Floor = null;

        var frustum = new Frustum(view.WorldToClip);
        for (var i = 0; i < items.Length; i++)
        {
            ref readonly var item = ref items[i];
            if (item.Renderer.OnlyCastsShadow || !view.Sees(item.Renderer) || !frustum.MayShow(item.Bounds)) continue;

            // By its far side, a floor or a whole set comes after the things that stand in it and hide it.
            var distance = Vector3.Distance(view.Eye, item.Bounds.Center);
            if (item.IsSolid) Solid.Add(new Entry(0, distance + item.Bounds.Extent.Length(), i));
            else SeeThrough.Add(new Entry(item.Renderer.SortOrder, -distance, i));
            if (item.Material.IsLit) Floor = MathF.Min(Floor ?? float.MaxValue, item.Bounds.Min.Y);
        }

        Solid.Sort(Ascending);
        SeeThrough.Sort(Ascending);
    }

    public readonly record struct Entry(int Rank, float Key, int Index);
}
