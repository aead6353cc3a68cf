using Art;
using Engine.UI;
using MiniGameSystem;

namespace RookieSeason;

/// <summary>The interface that lies over every game, layer by layer from the back.</summary>
public static class InterfaceScene
{
    public static UIManager Build()
    {
        var root = new Node("Interface");
        var canvas = root.Canvas("Canvas", CanvasOrders.Interface);

        var panels = canvas.Box("Panels");
        HudScene.AddTo(panels);

        var overlays = canvas.Box("Overlays");
        overlays.Box("Money balloon")
            .Add(new Floating3DRewardedMoneyBubbleOverlayUI(OverlayTypes.Floating3DRewardedPrimaryMoneyOverlayUI));
        overlays.Box("Gem balloon")
            .Add(new Floating3DRewardedMoneyBubbleOverlayUI(OverlayTypes.Floating3DRewardedSecondaryMoneyOverlayUI));
        overlays.Box("Description").Add(new MiniGameDescriptionOverlayUI());

        var popups = canvas.Box("Popups");
        LevelEnd(popups);
        SecondChance(popups, PopupTypes.SecondChanceRetryPopup, "RETRY");
        SecondChance(popups, PopupTypes.SecondChanceSkipPopup, "SKIP");
        Popup(popups, "NO CONNECTION").Add(new NoConnectionPopupUI());

        var transitions = canvas.Box("Transitions");
        transitions.Box("Burst").Add(new MinigameTransitionParticleUI(TransitionParticleTypes.PrimarySetParticles));

        NoticeScene.AddMessageTo(canvas.Box("Messages"));

        return root.Add(new UIManager { Canvas = canvas.Get<Canvas>(), OverlaysParent = overlays });
    }

    private static void LevelEnd(Node layer) =>
        Popup(layer, "LEVEL COMPLETE").Add(new LevelEndPopupUI())
            .Button("NEXT", Palette.Green, () => GameManager.UIManager?.CloseCurrentPopup());

    private static void SecondChance(Node layer, PopupTypes type, string offer)
    {
        var popup = Popup(layer, "SO CLOSE!").Add(new RewardedOptionPopupUI(type));
        popup.AdButton(offer, RewardedOptionPopupUI.WatchRewardedButtonClicked.Raise);
        popup.TextButton("No thanks", RewardedOptionPopupUI.NoThanksClicked.Raise).At(0, -200);
    }

    private static Node Popup(Node layer, string title)
    {
        var popup = layer.Box(title);
        popup.Scrim();
        popup.Heading(title).At(0, 300);
        return popup;
    }
}
