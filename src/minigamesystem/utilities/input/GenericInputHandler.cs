namespace MiniGameSystem;

/// <summary>The ready-made input of a mini-game: select, drag and release, as events.</summary>
public class GenericInputHandler : PlayerInputBase
{
    public event Action<PointerEvent>? OnSelect;

    public event Action<PointerEvent>? OnDrag;

    public event Action<PointerEvent>? OnRelease;

    /// <summary>Raised during the first select after <see cref="RegisterFirstTouch"/>, once for each registration.</summary>
    public event Action<PointerEvent>? OnFirstTouch;

    public bool MultiTouchEnabled { get; init; }

    public bool IsFingerTouching { get; private set; }

    public void RegisterFirstTouch() => OnSelect += FirstTouch;

    protected override void InitOnActivate() => MultiTouchSupport = MultiTouchEnabled;

    protected override void OnObjectSelected(PointerEvent pointer)
    {
        OnSelect?.Invoke(pointer);
        IsFingerTouching = true;
    }

    protected override void OnObjectDragged(PointerEvent pointer) => OnDrag?.Invoke(pointer);

    protected override void OnObjectReleased(PointerEvent pointer)
    {
        OnRelease?.Invoke(pointer);
        IsFingerTouching = false;
    }

    private void FirstTouch(PointerEvent pointer)
    {
        OnSelect -= FirstTouch;
        OnFirstTouch?.Invoke(pointer);
    }
}
