/*
 * Runs one painter for both the shoe's repeating texture and the sample clipped to a circle, so
 * the two show the same pattern. Without a pattern the material needs no texture and takes the
 * plain colour.
 */
using Art;
using Engine.UI;

namespace MiniGames.ShoeMaker_Minigame.ShoeMakerScripts;

/// <summary>A material for the shoe and its round sample, both from one tile of 100 units.</summary>
internal sealed class Swatch
{
    private const int Texels = 256;

    public Swatch(Color color, Action<Pen>? pattern = null, float gloss = 0.3f)
    {
        Material = pattern is null
            ? new Material { Color = color, Gloss = gloss }
            : new Material { Texture = Pen.Tiling(Texels, PaintTile), Gloss = gloss };
        Sample = Pen.Icon(pen =>
        {
            pen.Fill(Pen.Circle(50, 50, 49), Palette.Ink);
            pen.Within(Pen.Circle(50, 50, 44), PaintTile);
            pen.Shine("M22 40Q27 25 42 20");
        });

        void PaintTile(Pen pen)
        {
            // Reaches one unit past the tile on each side, so the edges are fully covered.
            pen.Fill("M-1 -1H101V101H-1z", color);
            pattern?.Invoke(pen);
        }
    }

    public Material Material { get; }

    public Sprite Sample { get; }
}
