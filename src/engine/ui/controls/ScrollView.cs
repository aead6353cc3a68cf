namespace Engine.UI;

/// <summary>Moves its content up and down, by dragging and by the wheel. It runs in real time.</summary>
public sealed class ScrollView : Element, IPointerDown, IPointerDrag, IPointerWheel, ILateUpdate
{
    private const float UnitsPerNotch = 120;
    private const float SpeedKeptPerFrame = 0.95f;
    private const float SpeedSmoothing = 0.4f;
    private const float RestingSpeed = 10;

    private bool _isDragged;
    private float _draggedInFrame;
    private float _speed;

    public event Action? Scrolled;

    /// <summary>A child that hangs from the top edge. Its height is the length of the scroll.</summary>
    public required Box Content { get; init; }

    /// <summary>How far it is scrolled down: from 0 at the top to <see cref="MaxPosition"/>.</summary>
    public float Position
    {
        get => Content.Offset.Y;
        set
        {
            var position = Math.Clamp(value, 0, MaxPosition);
            if (position != value) _speed = 0;
            if (position == Position) return;

            Content.Offset = Content.Offset with { Y = position };
            Scrolled?.Invoke();
        }
    }

    public float MaxPosition => MathF.Max(0, Content.Height - Box.Height);

    /// <summary>Makes a node a masked scroll view with an empty content of no height.</summary>
    public static ScrollView AddTo(Node node)
    {
        node.Add(new Mask());
        return node.Add(new ScrollView { Content = Box.Of(node.Box("Content").AlongTop(0)) });
    }

    void IPointerDown.OnPointerDown(PointerEvent pointer) => _speed = 0;

    void IPointerDrag.OnBeginDrag(PointerEvent pointer) => (_isDragged, _speed) = (true, 0);

    void IPointerDrag.OnDrag(PointerEvent pointer)
    {
        if (Box.ToLocal(pointer.Position) - Box.ToLocal(pointer.Position - pointer.Delta) is not { } moved) return;
        _draggedInFrame += moved.Y;
        Position += moved.Y;
    }

    void IPointerDrag.OnEndDrag(PointerEvent pointer) => (_isDragged, _speed) = (false, pointer.IsCancelled ? 0 : _speed);

    void IPointerWheel.OnWheel(float notches) => (_speed, Position) = (0, Position - notches * UnitsPerNotch);

    void ILateUpdate.LateUpdate()
    {
        if (_isDragged) _speed = Maths.Lerp(_speed, _draggedInFrame / Clock.RealDelta, SpeedSmoothing);
        else _speed = MathF.Abs(_speed) < RestingSpeed ? 0 : _speed * SpeedKeptPerFrame;

        _draggedInFrame = 0;
        Position += _isDragged ? 0 : _speed * Clock.RealDelta;
    }

    protected override void OnDisable() => (_isDragged, _speed) = (false, 0);
}
