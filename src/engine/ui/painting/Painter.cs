using System.Runtime.InteropServices;
using SkiaSharp;

namespace Engine.UI;

/// <summary>What a <see cref="Graphic"/> draws with. Points are in its node's own space; groups and masks apply.</summary>
public sealed class Painter
{
    private static readonly Sprite Blank = new(8, 8, static canvas => canvas.Clear(SKColors.White));

    private readonly DrawList _list;
    private readonly Atlas _atlas = new();
    private float _screenTexelsPerUnit;
    private float _texelsPerUnit;
    private Matrix4x4 _matrix;
    private float _alpha;
    private Rect _clip;
    private int _pageSwitches;

    internal Painter(DrawList list) => _list = list;

    /// <summary>Plain white, for shapes of one colour.</summary>
    public Patch Solid => _atlas.Find(Blank, 1).Part(new Vector2(0.5f), new Vector2(0.5f));

    /// <summary>A sprite, painted finely enough to be shown at this multiple of its own size.</summary>
    public Patch PatchOf(Sprite sprite, float scale = 1) => _atlas.Find(sprite, _texelsPerUnit * scale);

    public void Quad(Patch patch, Rect rect, Color color) =>
        Quad(patch, rect.Min, new Vector2(rect.Width, 0), new Vector2(0, rect.Height), color);

    /// <summary>A quad turned anticlockwise about its middle.</summary>
    public void Quad(Patch patch, Vector2 center, Vector2 size, float degrees, Color color)
    {
        var (sin, cos) = MathF.SinCos(degrees * Maths.ToRadians);
        var (across, up) = (new Vector2(cos, sin) * size.X, new Vector2(-sin, cos) * size.Y);
        Quad(patch, center - (across + up) / 2, across, up, color);
    }

    /// <summary>A triangle cut from a patch that is laid over a rectangle; the corners are fractions of both.</summary>
    public void Triangle(Patch patch, Rect rect, Vector2 a, Vector2 b, Vector2 c, Color color)
    {
        var packed = Open(patch.Texture, color, [0, 1, 2]);
        foreach (var corner in (ReadOnlySpan<Vector2>)[a, b, c])
            AddVertex(rect.Min + rect.Size * corner, patch.UvAt(corner), packed);
    }

    internal void Begin(float density)
    {
        _list.Clear();
        _atlas.Tidy(_pageSwitches);
        _pageSwitches = 0;

        // Two texels to a drawn pixel stay sharp at any position and angle; a dense display needs no such help.
        _screenTexelsPerUnit = density < 1 ? 2 * density : MathF.Max(2, 1.42f * density);
    }

    internal void Text(TextBlock block, Color color)
    {
        for (var quads = new GlyphQuads(block, color, _alpha); quads.MoveNext();)
        {
            var (sprite, rect, tint) = quads.Current;
            var lean = quads.Slant * rect.Height;
            var corner = rect.Min - new Vector2(lean / 2, 0);
            var (across, up) = (new Vector2(rect.Width, 0), new Vector2(lean, rect.Height));
            Quad(PatchOf(sprite, rect.Width / sprite.Width), corner, across, up, tint);
        }
    }

    /// <summary>Sets the space that the next shapes are in, and answers whether anything of them would show.</summary>
    internal bool Enter(in Matrix4x4 matrix, float alpha, Rect clip)
    {
        (_matrix, _alpha, _clip) = (matrix, alpha, clip);
        var zoom = MathF.Max(new Vector2(_matrix.M11, _matrix.M12).Length(), new Vector2(_matrix.M21, _matrix.M22).Length());

        // Coarse steps, so that a panel that pops in is not painted at every size it passes through.
        var step = zoom switch { < 0.35f => 0.25f, < 0.75f => 0.5f, < 1.6f => 1, < 3.2f => 2, _ => 4 };
        _texelsPerUnit = _screenTexelsPerUnit * step;
        return zoom > 0;
    }

    private void Quad(Patch patch, Vector2 corner, Vector2 across, Vector2 up, Color color)
    {
        var packed = Open(patch.Texture, color, [0, 1, 2, 0, 2, 3]);
        AddVertex(corner, patch.BottomLeft, packed);
        AddVertex(corner + across, patch.UvAt(Vector2.UnitX), packed);
        AddVertex(corner + across + up, patch.TopRight, packed);
        AddVertex(corner + up, patch.UvAt(Vector2.UnitY), packed);
    }

    private uint Open(Texture texture, Color color, ReadOnlySpan<int> corners)
    {
        if (_list.Batches is not [.., var last] || last.Texture != texture || last.Clip != _clip)
        {
            // Counted for the atlas, which paints a screen's sprites again, together, when they lie scattered over its pages.
            if (_list.Batches is [.., var previous] && previous.Texture != texture && _atlas.IsPage(texture)
                && _atlas.IsPage(previous.Texture)) _pageSwitches++;
            _list.Batches.Add(new DrawBatch(texture, _clip, _list.Indices.Count, 0));
        }

        CollectionsMarshal.AsSpan(_list.Batches)[^1].IndexCount += corners.Length;
        foreach (var corner in corners) _list.Indices.Add(_list.Vertices.Count + corner);
        return color.WithAlpha(color.A * _alpha).Pack();
    }

    private void AddVertex(Vector2 point, Vector2 uv, uint color) =>
        _list.Vertices.Add(new FlatVertex(Vector2.Transform(point, _matrix), uv, color));
}
