using Art;

namespace MiniGames.DrawToShoot;

/// <summary>
/// The stroke as it is seen: an outlined golden line just in front of the camera, glittering at its tip. A stroke that makes a
/// shot stays while the shooter rises, then is taken up from its start as the ball follows it.
/// </summary>
public sealed class StrokeLine(Camera camera, LineRenderer[] layers, ParticleEmitter tip) : Component, IUpdate
{
    private const float Distance = 3;
    private const float HoldSeconds = 0.35f;
    private const float TakeUpSeconds = 0.8f;

    private static readonly Curve Swell = new((0, 0.55f), (1, 1));

    private float? _shotSeconds;
    private int _drawn;

    public static StrokeLine Create(Node parent, Camera camera)
    {
        var node = parent.Child("Stroke");
        LineRenderer[] layers = [Layer(0.07f, Palette.Ink, 1), Layer(0.054f, Palette.Gold, 2), Layer(0.02f, Palette.Cream, 3)];
        return node.Add(new StrokeLine(camera, layers, Effects.Shimmer(node).Scaled(0.2f).OnCue()));

        LineRenderer Layer(float width, Color color, int order) => node.Child("Line")
            .Add(new LineRenderer { Width = width, Tint = color, Taper = Swell, SortOrder = order, IsSmooth = false });
    }

    public void Show(List<Vector2> pixels)
    {
        _shotSeconds = null;
        foreach (var layer in layers)
        {
            layer.Points.Clear();
            foreach (var pixel in pixels) layer.Points.Add(camera.ScreenToWorld(pixel, Distance));
        }

        tip.Node.Position = layers[0].Points[^1];
        if (pixels.Count == 1) tip.Play();
    }

    /// <summary>The stroke made a shot: it lingers, and goes as the ball leaves.</summary>
    public void Release() => (_shotSeconds, _drawn) = (0, layers[0].Points.Count);

    public void Hide()
    {
        _shotSeconds = null;
        foreach (var layer in layers) layer.Points.Clear();
        tip.Stop();
    }

    public void Update()
    {
        if (_shotSeconds is not { } seconds) return;

        _shotSeconds = seconds += Clock.Delta;
        var kept = (int)MathF.Ceiling(_drawn * (1 - Maths.InverseLerp(HoldSeconds, HoldSeconds + TakeUpSeconds, seconds)));
        if (kept < 2)
        {
            Hide();
            return;
        }

        foreach (var layer in layers) layer.Points.RemoveRange(0, layer.Points.Count - kept);
    }
}
