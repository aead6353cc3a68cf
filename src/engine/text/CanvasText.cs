using SkiaSharp;

namespace Engine.UI;

/// <summary>Styled text inside a painted picture, such as a sign or a shirt. Any thread may use it.</summary>
public static class CanvasText
{
    /// <summary>Sets the text in an area as a label would be set in its box.</summary>
    public static void Write(this SKCanvas canvas, string text, SKRect area, TextStyle style)
    {
        var block = new TextBlock { Style = style };
        block.SetText(text);
        block.Arrange(new Rect(area.Left, -area.Bottom, area.Width, area.Height));

        foreach (var (sprite, rect, color) in new GlyphQuads(block, style.Color))
        {
            using var tint = SKColorFilter.CreateBlendMode(color, SKBlendMode.SrcIn);
            using var paint = new SKPaint { ColorFilter = tint };
            canvas.SaveLayer(SKRect.Create(rect.X, -rect.Max.Y, rect.Width, rect.Height), paint);
            canvas.Translate(rect.X, -rect.Max.Y);
            canvas.Scale(rect.Width / sprite.Width);
            sprite.Paint(canvas);
            canvas.Restore();
        }
    }
}
