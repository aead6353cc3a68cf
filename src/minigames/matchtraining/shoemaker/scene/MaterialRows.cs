/*
 * Lays out the material panel and wires each row for touch. DesignScene calls Panel, then Row and
 * Marker for each part, then Fill, which adds the samples with their buttons and the
 * SelectionSection that reads the finger. SlotX and RowY give canvas positions, and the template
 * uses them too, to aim the hint's hand.
 */
using Art;
using Engine.UI;

namespace MiniGames.ShoeMaker_Minigame.ShoeMakerScripts;

/// <summary>The panel under the shoe: a named row of round samples for each part.</summary>
internal static class MaterialRows
{
    private const float Width = 1010;
    private const float RowHeight = 94;
    private const float Middle = 550;
    private const float Slot = 110;
    private const float FirstSlotLeft = 258;

    private static readonly ShoePart[] Parts = Enum.GetValues<ShoePart>();
    private static readonly Sprite MarkerRing = Skins.RingOf(thickness: 0.2f);

    public static float SlotX(int slot) => FirstSlotLeft + (slot + 0.5f) * Slot;

    /// <summary>
    /// Part 0 is at the top. With five parts it lies at 550 + 2 * 94 = 738, and the last at 362.
    /// </summary>
    public static float RowY(int part) => Middle + ((Parts.Length - 1) / 2f - part) * RowHeight;

    /// <summary>Waits, hidden, on a canvas of the level's own until the level moves it onto the game's canvas.</summary>
    public static Node Panel(Node canvas) =>
        canvas.Panel(Width, Parts.Length * RowHeight + 24).AnchoredBottom(y: Middle).Inactive();

    public static Node Row(Node panel, int part)
    {
        // RowY is a canvas height, so Middle is taken off to place the row from the panel's
        // centre.
        var row = panel.Box("Row").Sized(Width - 24, RowHeight).At(0, RowY(part) - Middle);
        row.Plate(Skins.Pill, Palette.Sand.WithAlpha(part % 2 == 0 ? 0.55f : 0.2f)).Inset(top: 2, bottom: 2).BlocksPointer = true;
        row.Text($"{Parts[part]}".ToUpperInvariant(), TextStyles.Body with { Size = 46 }).Sized(190, 70).AnchoredLeft(x: 112);
        return row;
    }

    public static Node Marker(Node row)
    {
        var marker = row.Box("Marker").Sized(104);
        marker.Plate(Skins.Disc, Palette.White);
        marker.Plate(MarkerRing, Palette.Green.Darker(0.15f));
        return marker;
    }

    /// <summary>
    /// The offset turns a distance from the screen's middle into one from the first slot's left
    /// edge. A finger at x 400 gives 400 - 258 = 142, and 142 / 110 truncates to slot 1.
    /// </summary>
    public static SelectionSection Fill(Node row, int part, Swatch[] swatches, Node marker) =>
        row.Add(new SelectionSection
        {
            SelectionIndicator = marker,
            MoveUnit = Slot,
            MoveUnitOffset = Screen.Center.X - FirstSlotLeft,
            SelectionButtons =
            [
                .. swatches.Select((swatch, slot) => row.Icon(swatch.Sample, 80).At(SlotX(slot) - Screen.Center.X, 0).Node
                    .Add(new SelectionButton { SelectionTypeId = part, SelectionMaterial = swatch.Material })),
            ],
        });
}
