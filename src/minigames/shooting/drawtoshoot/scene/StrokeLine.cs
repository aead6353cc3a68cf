using Art;

namespace MiniGames.DrawToShoot;

/// <summary>The stroke as it is seen: an outlined golden line just in front of the camera, glittering at its tip.</summary>
public sealed class StrokeLine(Camera camera, LineRenderer[] layers, ParticleEmitter tip) : Component
{
    private const float Distance = 3;

    private static readonly Curve Swell = new((0, 0.55f), (1, 1));

    public static StrokeLine Create(Node parent, Camera camera)
    {
        var node = parent.Child("Stroke");
        LineRenderer[] layers = [Layer(0.056f, Palette.Ink, 1), Layer(0.042f, Palette.Gold, 2), Layer(0.014f, Palette.Cream, 3)];
        return node.Add(new StrokeLine(camera, layers, Effects.Shimmer(node).Scaled(0.16f).OnCue()));

        LineRenderer Layer(float width, Color color, int order) => node.Child("Line")
            .Add(new LineRenderer { Width = width, Tint = color, Taper = Swell, SortOrder = order, IsSmooth = false });
    }

    public void Show(List<Vector2> pixels)
    {
        foreach (var layer in layers)
        {
            layer.Points.Clear();
            foreach (var pixel in pixels) layer.Points.Add(camera.ScreenToWorld(pixel, Distance));
        }

        tip.Node.Position = layers[0].Points[^1];
        if (pixels.Count == 1) tip.Play();
    }

    public void Hide()
    {
        foreach (var layer in layers) layer.Points.Clear();
        tip.Stop();
    }
}
