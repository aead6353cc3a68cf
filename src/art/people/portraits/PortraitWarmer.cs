using System.Threading.Tasks;
using Engine.UI;
using SkiaSharp;

namespace Art;

/// <summary>Draws portraits on another thread ahead of their first showing. A run that draws nothing never starts it.</summary>
public sealed class PortraitWarmer(IReadOnlyList<Sprite> portraits) : Component, IBeforeDraw
{
    void IBeforeDraw.BeforeDraw()
    {
        Enabled = false;
        _ = Task.Run(() =>
        {
            using var scrap = SKSurface.Create(new SKImageInfo(1, 1));
            foreach (var portrait in portraits) portrait.Paint(scrap.Canvas);
        });
    }
}
