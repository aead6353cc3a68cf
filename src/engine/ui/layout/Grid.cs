/*
 * Places children by their index alone, in cells of CellSize whatever they need themselves, with
 * Extent giving the size of the whole block for measuring and aligning.
 */
namespace Engine.UI;

/// <summary>Lays its children out in cells of one size, row by row from the top left.</summary>
public sealed class Grid : Layout
{
    /// <summary>
    /// At least 1, because Arrange and Extent divide by it.
    /// </summary>
    public required int Columns { get; set => Resize(ref field, Math.Max(1, value)); }

    public required Vector2 CellSize { get; set => Resize(ref field, value); }

    public Vector2 Spacing { get; set => Resize(ref field, value); }

    private protected override float ContentWidth(List<Box> items) => Extent(items.Count).X;

    private protected override float ContentHeight(List<Box> items, float width) => Extent(items.Count).Y;

    private protected override void Arrange(List<Box> items, Rect area)
    {
        var extent = Extent(items.Count);
        // The lower left corner of the top left cell; later rows subtract from its Y.
        var first = area.Min + (area.Size - extent) * Align.ToFraction() + new Vector2(0, extent.Y - CellSize.Y);
        for (var i = 0; i < items.Count; i++)
        {
            var corner = first + new Vector2(i % Columns, -(i / Columns)) * (CellSize + Spacing);
            items[i].SetSlot(new Rect(corner.X, corner.Y, CellSize.X, CellSize.Y));
        }
    }

    private Vector2 Extent(int count)
    {
        // Rows round up: 7 children in 3 columns need (7 + 2) / 3 = 3 rows.
        var cells = new Vector2(Math.Min(count, Columns), (count + Columns - 1) / Columns);
        // The last cell has no gap after it. With no children this would give minus Spacing, hence
        // the floor of zero.
        return Vector2.Max(Vector2.Zero, cells * (CellSize + Spacing) - Spacing);
    }
}
