namespace MiniGameSystem;

/// <summary>The key bubble. It belongs to the key system, and is not among the interface's own overlays.</summary>
public sealed class Floating3DRewardedKeyBubbleOverlayUI()
    : Floating3DItemOverlayUI<Floating3DRewardedKeyBubbleUIElement>(OverlayTypes.ChestKeySystemOverlayUI)
{
    protected override void OnAfterOpen(object? parameters) => Item.ResetBubble();
}
