namespace Engine.UI;

/// <summary>Draws diagnostics anew for each picture, over the game's canvases. A headless run never calls it.</summary>
public interface IImmediateGui
{
    void OnGui(Gui gui);
}

/// <summary>Labels and boxes that need no nodes. Its rectangles are measured from the top left of the screen.</summary>
public sealed class Gui
{
    private readonly List<TextBlock> _blocks = [];
    private readonly Painter _painter;
    private int _blocksInUse;

    internal Gui(Painter painter) => _painter = painter;

    public void Box(Rect rect, Color color) => _painter.Quad(_painter.Solid, Upright(rect), color);

    public void Label(Rect rect, ReadOnlySpan<char> text, TextStyle style)
    {
        if (_blocksInUse == _blocks.Count) _blocks.Add(new TextBlock());
        var block = _blocks[_blocksInUse++];
        block.Style = style;
        block.SetText(text);
        _painter.Text(block.Arrange(Upright(rect)), style.Color);
    }

    internal void Begin()
    {
        _blocksInUse = 0;
        _painter.Enter(Matrix4x4.Identity, 1, Screen.Bounds);
    }

    private static Rect Upright(Rect rect) => rect with { Y = Screen.Height - rect.Max.Y };
}
