namespace MiniGameSystem;

/// <summary>The money balloon of one currency.</summary>
public sealed class Floating3DRewardedMoneyBubbleOverlayUI(OverlayTypes type)
    : Floating3DItemOverlayUI<Floating3DRewardedMoneyBubbleUIElement>(type);
