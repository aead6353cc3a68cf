using Engine.UI;

namespace Art;

/// <summary>The row of results under the HUD: one slot for each try, filled with a ball or a cross.</summary>
public sealed class MarkRow : Component
{
    private const float WidestPitch = 92;
    private const float WidestRow = Screen.Width - 2 * SafeArea.ButtonsWidth - 40;

    public required IReadOnlyList<MarkSlot> Slots { get; init; }

    public static MarkRow Create(IOwner parent, int count)
    {
        var pitch = MathF.Min(WidestPitch, WidestRow / count);
        var row = parent.Box("Marks").Sized(count * pitch + 24, pitch + 14).AnchoredTop(y: -SafeArea.Top - 58);
        row.Plate(Skins.Pill, Palette.Ink.WithAlpha(0.62f));
        return row.Add(new MarkRow
        {
            Slots = [.. Enumerable.Range(0, count)
                .Select(i => MarkSlot.Create(row, pitch * 0.92f).At((i - (count - 1) / 2f) * pitch, 0))],
        });
    }
}
