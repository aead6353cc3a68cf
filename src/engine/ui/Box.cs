namespace Engine.UI;

/// <summary>
/// The rectangle of an interface node; a new one fills its parent. The node's local position is the offset of the pivot from
/// the anchor, and its position is the pivot's screen pixel.
/// </summary>
public sealed class Box : Component, IAnchoring
{
    private Vector2 _anchorMin = Vector2.Zero;
    private Vector2 _anchorMax = Vector2.One;
    private Vector2 _pivot = new(0.5f);
    private Vector2 _sizeOffset;
    private Rect? _screenArea;
    private Rect? _slot;

    /// <summary>The bottom left anchor, from (0, 0) to (1, 1) across the parent.</summary>
    public Vector2 AnchorMin { get => _anchorMin; set => Change(ref _anchorMin, value); }

    public Vector2 AnchorMax { get => _anchorMax; set => Change(ref _anchorMax, value); }

    /// <summary>The point that it is placed by, and scales and turns about, from (0, 0) to (1, 1) across itself.</summary>
    public Vector2 Pivot { get => _pivot; set => Change(ref _pivot, value); }

    /// <summary>How much larger it is than the span of its anchors; with both anchors at one point, its size.</summary>
    public Vector2 SizeOffset { get => _sizeOffset; set => Change(ref _sizeOffset, value); }

    /// <summary>The node's local position, in two dimensions.</summary>
    public Vector2 Offset { get => Node.LocalPosition.XY; set => Node.LocalPosition = value.WithZ(); }

    public Vector2 Size { get => Rect.Size; set => SizeOffset = value - Span; }

    public float Width { get => Rect.Width; set => SizeOffset = _sizeOffset with { X = value - Span.X }; }

    public float Height { get => Rect.Height; set => SizeOffset = _sizeOffset with { Y = value - Span.Y }; }

    /// <summary>In the node's own space, where the pivot is the origin.</summary>
    public Rect Rect { get; private set; }

    /// <summary>The upright rectangle of screen pixels around it.</summary>
    public Rect ScreenRect
    {
        get
        {
            ref readonly var matrix = ref Node.WorldMatrix;
            var (across, up) = (new Vector2(matrix.M11, matrix.M12), new Vector2(matrix.M21, matrix.M22));
            var reach = (Vector2.Abs(across) * Rect.Width + Vector2.Abs(up) * Rect.Height) / 2;
            var center = Vector2.Transform(Rect.Center, matrix);
            return Rect.Between(center - reach, center + reach);
        }
    }

    private Vector2 Span => SpanIn(AreaOf(Node.Parent));

    /// <summary>The box of a node, which gets one if it has none.</summary>
    public static Box Of(IOwner item) => item.Node.Anchoring as Box ?? item.Node.Add(new Box());

    /// <summary>A screen pixel in the node's own space; nothing while the node is scaled flat.</summary>
    public Vector2? ToLocal(Vector2 screenPoint)
    {
        ref readonly var matrix = ref Node.WorldMatrix;
        var flat = new Matrix3x2(matrix.M11, matrix.M12, matrix.M21, matrix.M22, matrix.M41, matrix.M42);
        return Matrix3x2.Invert(flat, out var inverse) ? Vector2.Transform(screenPoint, inverse) : null;
    }

    public bool Contains(Vector2 screenPoint) => ToLocal(screenPoint) is { } point && Rect.Contains(point);

    Vector2 IAnchoring.AnchorUnder(Node parent) => AnchorIn(AreaOf(parent));

    void IAnchoring.Reanchor()
    {
        if (_slot is not null && Node.Parent?.Find<Layout>() is null) _slot = null;
        Place();
    }

    void IAnchoring.OnChildrenChanged()
    {
        if (Node.Find<Layout>() is not null) LayoutQueue.ContentChanged(Node);
    }

    /// <summary>Puts it where its parent's layout wants it, whatever its anchors; its local position still offsets it.</summary>
    internal void SetSlot(Rect? slot)
    {
        if (_slot == slot) return;
        _slot = slot;
        Place();
    }

    /// <summary>Makes it cover the screen whatever it hangs from.</summary>
    internal void FillScreen(float scale)
    {
        _screenArea = new Rect(0, 0, Screen.Width / scale, Screen.Height / scale);
        Node.LocalScale = new Vector3(scale);
        Place();
    }

    private protected override void OnAttach()
    {
        if (Node.Anchoring is not null) throw new InvalidOperationException($"{Node} has a box already.");
        Node.Anchoring = this;
        Place();
        Node.Parent?.Anchoring?.OnChildrenChanged();
    }

    // A plain node between two boxes passes the outer one's area on.
    private static Rect AreaOf(Node? node) => node is null ? default : (node.Anchoring as Box)?.Rect ?? AreaOf(node.Parent);

    private Vector2 SpanIn(Rect area) => _slot is null ? area.Size * (_anchorMax - _anchorMin) : Vector2.Zero;

    private Vector2 AnchorIn(Rect area) =>
        _slot is { } slot ? slot.Min + slot.Size * _pivot : area.Min + area.Size * _anchorMin + SpanIn(area) * _pivot;

    private void Change(ref Vector2 setting, Vector2 value)
    {
        if (setting == value) return;
        setting = value;
        if (!IsAlive) return;

        Place();
        Node.Parent?.Anchoring?.OnChildrenChanged();
    }

    private void Place()
    {
        var area = _screenArea ?? AreaOf(Node.Parent);
        Node.SetAnchor(_screenArea is null ? AnchorIn(area) : Screen.Size * _pivot, ignoresParent: _screenArea is not null);

        var size = _slot?.Size ?? Vector2.Max(Vector2.Zero, SpanIn(area) + _sizeOffset);
        var rect = new Rect(-size.X * _pivot.X, -size.Y * _pivot.Y, size.X, size.Y);
        if (rect == Rect) return;

        Rect = rect;
        Node.ReanchorChildren();
        LayoutQueue.Resized(Node);
    }
}
