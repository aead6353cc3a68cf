using Engine.UI;

namespace InGameConsole;

/// <summary>A thin bar at the right edge of a scroll view that shows which part is in view.</summary>
internal sealed class ScrollThumb(ScrollView scroll, Image bar) : Component, IBeforeDraw
{
    private const float Thickness = 8;
    private const float ShortestLength = 60;

    /// <summary>Makes the node a scroll view with a thumb.</summary>
    public static ScrollView AddScrollViewTo(Node node)
    {
        var scroll = ScrollView.AddTo(node);
        var bar = node.Box("Thumb").AnchoredTopRight().Pivoted(1, 1).Rounded(ConsoleLook.Muted.WithAlpha(0.5f), Thickness / 2);
        node.Add(new ScrollThumb(scroll, bar));
        return scroll;
    }

    void IBeforeDraw.BeforeDraw()
    {
        bar.Enabled = scroll.MaxPosition > 0;
        if (!bar.Enabled) return;

        var room = scroll.Box.Height;
        var length = MathF.Max(ShortestLength, room * room / scroll.Content.Height);
        bar.Sized(Thickness, length).At(-Thickness / 2, (length - room) * scroll.Position / scroll.MaxPosition);
    }
}
