namespace MiniGameSystem;

/// <summary>The ready-made input of a mini-game: select, drag and release, as events.</summary>
public class GenericInputHandler : PlayerInputBase
{
    private bool _awaitsFirstTouch;

    public event Action<PointerEvent>? OnSelect;

    public event Action<PointerEvent>? OnDrag;

    public event Action<PointerEvent>? OnRelease;

    /// <summary>The first select after <see cref="RegisterFirstTouch"/>.</summary>
    public event Action<PointerEvent>? OnFirstTouch;

    public bool MultiTouchEnabled { get; init; }

    public bool IsFingerTouching { get; private set; }

    public void RegisterFirstTouch() => _awaitsFirstTouch = true;

    protected override void InitOnActivate() => MultiTouchSupport = MultiTouchEnabled;

    protected override void OnObjectSelected(PointerEvent pointer)
    {
        var isFirst = _awaitsFirstTouch;
        _awaitsFirstTouch = false;
        OnSelect?.Invoke(pointer);
        if (isFirst) OnFirstTouch?.Invoke(pointer);
        IsFingerTouching = true;
    }

    protected override void OnObjectDragged(PointerEvent pointer) => OnDrag?.Invoke(pointer);

    protected override void OnObjectReleased(PointerEvent pointer)
    {
        OnRelease?.Invoke(pointer);
        IsFingerTouching = false;
    }
}
