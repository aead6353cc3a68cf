namespace Engine.UI;

/// <summary>Something that the player operates by pressing its box. It has no look of its own.</summary>
public abstract class Control : Element, IPointerDown, IPointerUp, IPointerClick
{
    public event Action? Pressed;

    /// <summary>Follows every <see cref="Pressed"/>, however the press ends.</summary>
    public event Action? Released;

    public bool Interactable { get; set; } = true;

    public bool IsPressed { get; private set; }

    /// <summary>Live and interactable, as are all the groups above it.</summary>
    public bool IsUsable
    {
        get
        {
            for (var node = Node; node is not null; node = node.Parent)
                if (node.Find<Group>() is { IsLive: true, Interactable: false }) return false;
            return IsLive && Interactable;
        }
    }

    void IPointerDown.OnPointerDown(PointerEvent pointer)
    {
        if (!IsUsable) return;
        IsPressed = true;
        Pressed?.Invoke();
    }

    void IPointerUp.OnPointerUp(PointerEvent pointer) => Release();

    void IPointerClick.OnPointerClick(PointerEvent pointer)
    {
        if (IsUsable) OnClick(pointer);
    }

    protected abstract void OnClick(PointerEvent pointer);

    protected override void OnDisable() => Release();

    private void Release()
    {
        if (!IsPressed) return;
        IsPressed = false;
        Released?.Invoke();
    }
}
