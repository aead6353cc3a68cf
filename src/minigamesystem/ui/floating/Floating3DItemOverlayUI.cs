namespace MiniGameSystem;

/// <summary>An overlay whose one item drifts over the screen while it is open.</summary>
public abstract class Floating3DItemOverlayUI<TItem>(OverlayTypes type) : OverlayUI(type)
    where TItem : Floating3DItemOverlayUIElement
{
    private TItem? _floating3DItemOverlayUiElement;

    /// <summary>The drifting item; when the scene leaves it unset, the first one below the overlay.</summary>
    public TItem Item
    {
        get => _floating3DItemOverlayUiElement ?? throw new InvalidOperationException($"{Node} has no floating item.");
        init => _floating3DItemOverlayUiElement = value;
    }

    protected override void OnInitialize()
    {
        _floating3DItemOverlayUiElement ??= Node.FindBelow<TItem>();
        if (_floating3DItemOverlayUiElement is not { } item)
        {
            Log.Error("There is an error with floating 3d item!");
            return;
        }

        item.Initialize();
        Node.Active = true;
        Updated.Listen(this, OnUpdated);
    }

    protected override void OnBeforeOpen(object? parameters) => _floating3DItemOverlayUiElement?.At(Vector3.Zero).Disable();

    protected override void OnAfterOpen(object? parameters) => _floating3DItemOverlayUiElement?.StartFloating();

    protected override void OnAfterClose() => _floating3DItemOverlayUiElement?.Disable();

    protected virtual void OnUpdated() => _floating3DItemOverlayUiElement?.UpdateFloating();
}
