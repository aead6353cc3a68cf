/*
 * Copies a stroke's points into three stacked line renderers and keeps an emitter on the newest
 * point. Show replaces the whole line, so each call needs the full stroke.
 */
using Art;

namespace MiniGames.DrawToShoot;

/// <summary>
/// The stroke as it is seen: an outlined golden line through the nodes on the drawing board, glittering at its tip.
/// </summary>
public sealed class StrokeLine(LineRenderer[] layers, ParticleEmitter tip) : Component
{
    private static readonly Curve Swell = new((0, 0.55f), (1, 1));

    public int Count => layers[0].Points.Count;

    public static StrokeLine Create(Node parent)
    {
        var node = parent.Child("Stroke");
        // Width shrinks as the order rises: before the taper, 0.07 under 0.054 leaves 0.008 of ink
        // on each side.
        LineRenderer[] layers = [Layer(0.07f, Palette.Ink, 1), Layer(0.054f, Palette.Gold, 2), Layer(0.02f, Palette.Cream, 3)];
        return node.Add(new StrokeLine(layers, Effects.Shimmer(node).Scaled(0.2f).OnCue()));

        LineRenderer Layer(float width, Color color, int order) => node.Child("Line")
            .Add(new LineRenderer { Width = width, Tint = color, Taper = Swell, SortOrder = order, IsSmooth = false });
    }

    public void Show(ReadOnlySpan<Vector3> points)
    {
        foreach (var layer in layers)
        {
            layer.Points.Clear();
            foreach (var point in points) layer.Points.Add(point);
        }

        // An empty span has no last point to index.
        if (points.IsEmpty) return;
        tip.Node.Position = points[^1];
        // Only a single point starts the glitter; longer strokes just move it.
        if (points.Length == 1) tip.Play();
    }

    public void Hide()
    {
        foreach (var layer in layers) layer.Points.Clear();
        tip.Stop();
    }
}
