using System.Diagnostics.CodeAnalysis;

namespace Engine.UI;

/// <summary>Text in the 3D scene, around its node. Its colours are the style's, times <see cref="MeshRenderer.Tint"/>.</summary>
public sealed class WorldLabel : WorldGraphic
{
    private readonly TextBlock _block = new();
    private (int, int, float, Vector2) _built;

    [SetsRequiredMembers]
    public WorldLabel(string text = "", TextStyle? style = null) => (Text, Style) = (text, style ?? TextStyle.Default);

    public string Text { get => _block.Text; set => _block.SetText(value); }

    public TextStyle Style { get => _block.Style; set => _block.Style = value; }

    /// <summary>The size of the text in world units; a capital is about 0.7 of it.</summary>
    public float Size { get; set; } = 0.5f;

    /// <summary>The rectangle that it wraps and shrinks to, in world units; a side of 0 sets no limit.</summary>
    public Vector2 Area { get; set; }

    private protected override Texture Picture => Glyphs.Texture;

    private static WorldGlyphs Glyphs => World.Current.Interface.WorldGlyphs;

    /// <inheritdoc cref="Label.SetNumber"/>
    public void SetNumber<T>(T number, string? format = null, string prefix = "", string suffix = "")
        where T : ISpanFormattable => _block.SetNumber(number, format, prefix, suffix);

    private protected override bool TakeChanges() => _built != (_built = (_block.Version, Glyphs.Generation, Size, Area));

    private protected override void AddQuads()
    {
        if (Size <= 0) return;
        var scale = Size / Style.Size;
        _block.Arrange(Rect.Between(-Area / scale / 2, Area / scale / 2));
        foreach (var (sprite, rect, color) in new GlyphQuads(_block, Style.Color))
            AddQuad(Glyphs.Find(sprite), rect.Min * scale, rect.Size * scale, color);
    }
}
