namespace MiniGameSystem;

/// <summary>A popup that builds its content afresh each time it opens, and destroys it when it closes.</summary>
public abstract class ContentPopupUI<TContent>(PopupTypes type) : PopupUI(type) where TContent : Component
{
    public required Template<TContent> Prefab { get; set; }

    /// <summary>Nothing while the popup is closed.</summary>
    public TContent? Content { get; private set; }

    protected override void OnInitialize() => Node.Active = false;

    protected override void OnBeforeOpen(object? parameters) => Content = Node.Adopt(Prefab());

    protected override void OnAfterClose()
    {
        Content?.Node.Destroy();
        Content = null;
    }
}
