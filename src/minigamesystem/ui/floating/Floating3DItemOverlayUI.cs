namespace MiniGameSystem;

/// <summary>An overlay whose one item drifts over the screen while it is open.</summary>
public abstract class Floating3DItemOverlayUI<TItem>(OverlayTypes type) : OverlayUI(type)
    where TItem : Floating3DItemOverlayUIElement
{
    public required TItem Item { get; init; }

    protected override void OnInitialize()
    {
        Item.Initialize();
        Node.Active = true;
        Updated.Listen(this, Item.UpdateFloating);
    }

    protected override void OnBeforeOpen(object? parameters) => Item.At(Vector3.Zero).Disable();

    protected override void OnAfterOpen(object? parameters) => Item.StartFloating();

    protected override void OnAfterClose() => Item.Disable();
}
