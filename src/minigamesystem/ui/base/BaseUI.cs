namespace MiniGameSystem;

/// <summary>
/// A part of the interface that opens and closes. It starts closed, and most elements hide themselves as they are initialised;
/// opening or closing it twice does nothing.
/// </summary>
public abstract class BaseUI : Component
{
    public bool IsOpen { get; private set; }

    public bool IsInitialized { get; private set; }

    public Signal Opened { get; } = new();

    public Signal Closed { get; } = new();

    public void Initialize()
    {
        if (IsInitialized) return;
        IsInitialized = true;
        OnInitialize();
    }

    public void Open(object? parameters = null)
    {
        if (IsOpen) return;
        IsOpen = true;
        OnBeforeOpen(parameters);
        Show();
        OnAfterOpen(parameters);
        Opened.Raise();
    }

    /// <summary>The completion only runs if the element was open.</summary>
    public void Close(Action? onComplete = null)
    {
        if (!IsOpen) return;
        IsOpen = false;
        OnBeforeClose();
        Hide();
        OnAfterClose();
        FireClosedEvent();
        onComplete?.Invoke();
    }

    public void FireClosedEvent() => Closed.Raise();

    protected virtual void OnInitialize() { }

    protected virtual void OnBeforeOpen(object? parameters) { }

    protected virtual void OnAfterOpen(object? parameters) { }

    protected virtual void OnBeforeClose() { }

    protected virtual void OnAfterClose() { }

    protected void Show()
    {
        if (Node.Find<ISaltScripts>() is { } custom) custom.Enable();
        else Node.Active = true;
    }

    protected void Hide()
    {
        if (Node.Find<ISaltScripts>() is { } custom) custom.Disable();
        else Node.Active = false;
    }
}
