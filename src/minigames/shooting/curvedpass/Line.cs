using Art;

namespace MiniGames.TireCurveballScripts;

/// <summary>
/// The pass line, with its detectors laid along it from the passer to the receiver. It turns red when one of them starts to
/// touch an obstacle, and green when one stops, though another may still touch.
/// </summary>
public sealed class Line : Component, ILateUpdate
{
    private bool _isOnWheel;

    public enum ELineColors { Red, Green, Transparent }

    public required Spline Spline { private get; init; }

    /// <summary>How the line changes colour.</summary>
    public required DefaultTween ColorTween { private get; init; }

    public required MeshRenderer Renderer { private get; init; }

    /// <summary>A wider line behind it, which sets it off from any court.</summary>
    public required MeshRenderer Edge { private get; init; }

    /// <summary>Shown where the line is blocked while it is red, so that colour is not the only sign.</summary>
    public required Node Cross { private get; init; }

    /// <summary>In order from the passer to the receiver, each over an even share of the line.</summary>
    public required IReadOnlyList<LineCollisionDetector> LineCollisionDetectors { get; init; }

    public ELineColors Color { get; private set; } = ELineColors.Transparent;

    /// <summary>The detector that the last question found touching an obstacle, or 0.</summary>
    public int ObstacleIndex { get; private set; }

    public Node? CollidedTransform { get; private set; }

    /// <summary>The share of the line at which a pass comes to the detector of that index.</summary>
    public float CheckpointAt(int index) => (index + 0.5f) / LineCollisionDetectors.Count;

    /// <summary>Whether a detector touches an obstacle; if one does, the first is remembered.</summary>
    public bool IsOnWheel()
    {
        (_isOnWheel, ObstacleIndex) = (false, 0);
        for (var i = 0; i < LineCollisionDetectors.Count; i++)
        {
            if (!LineCollisionDetectors[i].IsOnWheel) continue;
            (_isOnWheel, ObstacleIndex, CollidedTransform) = (true, i, LineCollisionDetectors[i].CollidedTransform);
            return _isOnWheel;
        }

        return _isOnWheel;
    }

    /// <summary>A finger held through the last pass sees the line again at once.</summary>
    public void OnReadyToShoot()
    {
        var controller = Controller.Instance;
        if (controller.InputHandler.IsFingerTouching && !controller.BallFinished) Activate();
    }

    public void Activate()
    {
        foreach (var detector in LineCollisionDetectors) detector.Activate();
    }

    public void Deactivate()
    {
        foreach (var detector in LineCollisionDetectors) detector.Deactivate();
    }

    public void ChangeColor(ELineColors color)
    {
        Color = color;
        Renderer.CancelTweens();
        Edge.CancelTweens();
        Edge.FadeTo(color == ELineColors.Transparent ? 0 : 1, ColorTween.Duration).Eased(ColorTween.Ease);
        Renderer.TintTo(color switch
        {
            ELineColors.Red => Palette.Red,
            ELineColors.Green => Palette.Green,
            _ => Renderer.Tint.WithAlpha(0),
        }, ColorTween.Duration).Eased(ColorTween.Ease);
    }

    protected override void OnEnable() => Controller.OnReadyToShoot.Listen(this, OnReadyToShoot);

    protected override void OnDisable() => Controller.OnReadyToShoot.Remove(OnReadyToShoot);

    /// <summary>Lays the detectors on the line as it now lies, and marks the first one that is blocked.</summary>
    public void LateUpdate()
    {
        var blocked = -1;
        for (var i = 0; i < LineCollisionDetectors.Count; i++)
        {
            var (from, to) = ((float)i / LineCollisionDetectors.Count, (i + 1f) / LineCollisionDetectors.Count);
            LineCollisionDetectors[i].Lay(Spline.PointAt(from), Spline.PointAt(to));
            if (blocked < 0 && LineCollisionDetectors[i].IsOnWheel) blocked = i;
        }

        Cross.Active = Color == ELineColors.Red && blocked >= 0;
        if (Cross.Active) Cross.Position = Spline.PointAt(CheckpointAt(blocked));
    }
}
