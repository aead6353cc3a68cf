using Art;
using Engine.UI;

namespace MiniGameSystem;

/// <summary>One item of the toolset. A slot that is never locked needs no lock and no tag.</summary>
public sealed record ToolsetSlot(Button Button, Image Picture, Image Frame, Node? Lock = null, Node? Tag = null)
{
    public static readonly Color RegularColor = Palette.Steel;
    public static readonly Color SelectedColor = Palette.Green;

    /// <summary>Marks the item in use by shape, as the frame does by colour.</summary>
    public required Node Tick { get; init; }

    public void Show(ItemStatus status)
    {
        if (status == ItemStatus.None) return;
        Lock?.Active = status == ItemStatus.Lock;
        Tag?.Active = status == ItemStatus.Lock;
        Tick.Active = status == ItemStatus.Selected;
        Frame.Color = status == ItemStatus.Selected ? SelectedColor : RegularColor;
    }
}
