using Art;

namespace MiniGames.TireCurveballScripts;

/// <summary>The pass line: green while it is clear, red while any of its detectors touches an obstacle.</summary>
public sealed class Line : Component, ILateUpdate
{
    private const int Detectors = 24;
    private const float TintSeconds = 0.08f;

    private bool _isActive;

    public enum ELineColors { Red, Green, Transparent }

    public required Spline Spline { private get; init; }

    public required MeshRenderer Renderer { private get; init; }

    /// <summary>A wider line behind it, which sets it off from any court.</summary>
    public required MeshRenderer Edge { private get; init; }

    /// <summary>Shown where the line is blocked, so that colour is not the only sign.</summary>
    public required Node Cross { private get; init; }

    public ELineColors Color { get; private set; } = ELineColors.Transparent;

    public void Activate() => _isActive = true;

    public void Deactivate() => _isActive = false;

    /// <summary>Where the line first touches an obstacle, as things stand now.</summary>
    public Block? FindBlock()
    {
        for (var i = 0; i < Detectors; i++)
        {
            var detector = new LineCollisionDetector((float)i / Detectors, (i + 1f) / Detectors);
            if (detector.FindBlock(Spline) is { } block) return block;
        }

        return null;
    }

    public void LateUpdate()
    {
        var block = _isActive ? FindBlock() : null;
        Cross.Active = block is not null;
        if (block is { Checkpoint: var checkpoint }) Cross.Position = Spline.PointAt(checkpoint);
        ChangeColor(!_isActive ? ELineColors.Transparent : block is null ? ELineColors.Green : ELineColors.Red);
    }

    private void ChangeColor(ELineColors color)
    {
        if (color == Color) return;
        Color = color;
        Renderer.CancelTweens();
        Edge.FadeTo(color == ELineColors.Transparent ? 0 : 1, TintSeconds);
        Renderer.TintTo(color switch
        {
            ELineColors.Red => Palette.Red,
            ELineColors.Green => Palette.Green,
            _ => Renderer.Tint.WithAlpha(0),
        }, TintSeconds);
    }
}
