using static MiniGameSystem.Floating3DItemOverlayUIsHandler;

namespace MiniGameSystem;

/// <summary>An overlay whose items stand still in the floating layer, each at its anchor.</summary>
public abstract class Rect3DOverlayUI(OverlayTypes type) : OverlayUI(type)
{
    public void UpdateRectTransforms()
    {
        foreach (var element in Node.FindAllBelow<Rect3DOverlayUIElement>())
            element.UpdatePositionInWorldRect(ViewportTopLeft, ViewportBottomRight);
    }

    protected override void OnInitialize() => Updated.Listen(this, UpdateRectTransforms);

    protected override void OnBeforeOpen(object? parameters) => UpdateRectTransforms();
}
