using Art;
using Engine.UI;

namespace MiniGameSystem;

/// <summary>Spreads one cycle's points along a track, the end point last.</summary>
public sealed class ProgressionSystemBar : Component
{
    private readonly List<ProgressionSystemProgressionPoint> _barPoints = [];

    /// <summary>A point has finished opening; tells whether it was the end point.</summary>
    public event Action<bool>? PointClosed;

    public required Template<ProgressionSystemProgressionPoint> PointPrefab { get; init; }

    public required Template<ProgressionSystemBarEndPoint> EndPointPrefab { get; init; }

    /// <summary>Fills up to the running level's point.</summary>
    public required Meter Track { get; init; }

    /// <summary>The room that a point likes to have. Points shrink where a long cycle leaves them less.</summary>
    public required float Pitch { get; init; }

    public required float GreatestWidth { get; init; }

    public IReadOnlyList<ProgressionSystemProgressionPoint> BarPoints => _barPoints;

    public void Initialize(int pointCountEndIncluded, Sprite endPointSprite)
    {
        var gaps = pointCountEndIncluded - 1;
        var pitch = MathF.Min(Pitch, GreatestWidth / pointCountEndIncluded);
        var width = gaps == 0 ? 0 : (gaps - 1) * pitch + Pitch * 1.2f;
        Track.Wide(width);

        for (var i = 0; i < gaps; i++) Add(PointPrefab().Scaled(pitch / Pitch), i * pitch - width / 2);
        Add(EndPointPrefab(), width / 2);

        foreach (var point in _barPoints)
        {
            point.PointClosed += OnEndPointClosed;
            point.Initialize(endPointSprite);
        }
    }

    public void InitializeAfterOpening(int filledPointCount)
    {
        foreach (var point in _barPoints.Take(filledPointCount)) point.StartOpened();
        var current = _barPoints[filledPointCount];
        current.MarkAsNext();
        if (filledPointCount > 0) Track.Value = 0.5f + current.Node.LocalPosition.X / Box.Of(Track).Width;
    }

    public void OpenPoint(int index) => _barPoints[index].Open();

    public void SpeedUpForForceClose(int index) => _barPoints[index].SpeedUpForForceClose();

    public void OnEndPointClosed(ProgressionSystemProgressionPoint point) =>
        PointClosed?.Invoke(point is ProgressionSystemBarEndPoint);

    public void Dispose()
    {
        foreach (var point in _barPoints)
        {
            point.PointClosed -= OnEndPointClosed;
            point.Dispose();
        }
    }

    private void Add(ProgressionSystemProgressionPoint point, float x) => _barPoints.Add(Node.Adopt(point).At(x, 0));
}
