using Engine.UI;
using static MiniGameSystem.Floating3DItemOverlayUIsHandler;

namespace MiniGameSystem;

/// <summary>
/// Drifts from one random point to the next, in real time. Its box is what the player taps; disabled, it lets taps through.
/// </summary>
public abstract class Floating3DItemOverlayUIElement : Component, IPointerDown
{
    private Tween? _leg;
    private Edges? _lastContactEdge;

    private enum Edges { Left, Top, Right, Bottom }

    public required float Speed { get; init; }

    public required Curve MovementCurve { get; init; }

    /// <summary>It crosses the screen from edge to edge, rather than between points anywhere on it.</summary>
    public required bool OnlyBounceFromEdges { get; init; }

    public void OnPointerDown(PointerEvent pointer) => OnTappedOnTheItem();

    public virtual void Initialize() => Disable();

    public virtual void Disable()
    {
        StopFloating();
        Node.Active = false;
    }

    public virtual void StartFloating()
    {
        Node.Active = true;
        StopFloating();
        FloatToRandomPosition(KeepFloating);
    }

    /// <summary>Gives up the running leg for one that suits the screen as it now is.</summary>
    public void UpdateFloating()
    {
        if (_leg is { IsActive: true }) StartFloating();
    }

    public void StopFloating() => _leg?.Cancel();

    protected abstract void OnTappedOnTheItem();

    protected abstract void OnHitToBorder();

    private static Vector3 GetRandomPointInRectangle(float margin = 0) => new(
        Rng.Range(ViewportTopLeft.X + margin, ViewportBottomRight.X - margin),
        Rng.Range(ViewportBottomRight.Y + margin, ViewportTopLeft.Y - margin),
        ViewportTopLeft.Z);

    /// <summary>One leg to a new target; on the edges, the arrival counts as a hit after the completion.</summary>
    public void FloatToRandomPosition(Action? onComplete)
    {
        var target = OnlyBounceFromEdges ? GetRandomPointOnEdgesOfRectangle() : GetRandomPointInRectangle();
        FloatToPosition(target, MovementCurve, onComplete: () =>
        {
            onComplete?.Invoke();
            if (OnlyBounceFromEdges) OnHitToBorder();
        });
    }

    /// <summary>Moves there in real time, at its own speed unless another is given.</summary>
    public void FloatToPosition(Vector3 position, Curve curve, float? customSpeed = null, Action? onComplete = null) =>
        _leg = Leg(position, customSpeed).Eased(curve).Then(onComplete);

    /// <inheritdoc cref="FloatToPosition(Vector3, Curve, float?, Action?)"/>
    public void FloatToPosition(Vector3 position, Ease ease, float? customSpeed = null, Action? onComplete = null) =>
        _leg = Leg(position, customSpeed).Eased(ease).Then(onComplete);

    private void KeepFloating() => FloatToRandomPosition(KeepFloating);

    private Tween Leg(Vector3 position, float? customSpeed) =>
        this.MoveTo(position, Vector3.Distance(Node.Position, position) / (customSpeed ?? Speed)).InRealTime();

    private Vector3 GetRandomPointOnEdgesOfRectangle()
    {
        var margin = Box.Of(Node).Size.X / 2;
        var point = GetRandomPointInRectangle(margin);
        _lastContactEdge = NextEdge();
        return _lastContactEdge switch
        {
            Edges.Left => point with { X = ViewportTopLeft.X + margin },
            Edges.Right => point with { X = ViewportBottomRight.X - margin },
            Edges.Top => point with { Y = ViewportTopLeft.Y - margin },
            _ => point with { Y = ViewportBottomRight.Y + margin },
        };
    }

    private Edges NextEdge()
    {
        var chance = Rng.Value;
        var (preferred, alternative) = ((int)(chance * 100) % 2, (int)(chance * 1000) % 2) switch
        {
            (0, 0) => (Edges.Bottom, Edges.Right),
            (1, 0) => (Edges.Right, Edges.Bottom),
            (0, 1) => (Edges.Top, Edges.Left),
            _ => (Edges.Left, Edges.Top),
        };
        return preferred == _lastContactEdge ? alternative : preferred;
    }
}
