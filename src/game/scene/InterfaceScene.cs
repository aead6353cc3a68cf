/*
 * Builds the interface as one canvas whose boxes are its layers, and returns the UIManager placed
 * on its root. The layers are created from back to front, so moving a block changes what covers
 * what. The canvas, the overlay box and the floating handler are kept in locals because the
 * UIManager needs them at the end.
 */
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

        var floating = FloatingLayer.Build(canvas);
        BalloonScene.Coins(floating.Node);
        BalloonScene.Gems(floating.Node);

        var panels = canvas.Box("Panels");
        HudScene.AddTo(panels);

        var overlays = canvas.Box("Overlays");
        NoticeScene.AddDescriptionTo(overlays);
        TutorialHandScene.AddTo(overlays);

        var popups = canvas.Box("Popups");
        // Prefab receives the method itself, so the popup's content is not built here, unlike the
        // rate-us popup below, which is built at once.
        popups.Box("Level end").Add(new LevelEndPopupUI { Prefab = TrainingDayScene.Build });
        popups.Box("Retry").Add(
            new RewardedOptionPopupUI(PopupTypes.SecondChanceRetryPopup) { Prefab = SecondChanceScene.Retry });
        popups.Box("Skip").Add(
            new RewardedOptionPopupUI(PopupTypes.SecondChanceSkipPopup) { Prefab = SecondChanceScene.Skip });
        popups.Adopt(RateUsScene.Build());
        NoConnectionScene.AddTo(popups);

        TransitionsScene.AddTo(canvas.Box("Transitions"));
        NoticeScene.AddMessageTo(canvas.Box("Messages"));

        return root.Add(new UIManager
        {
            Canvas = canvas.Get<Canvas>(),
            OverlaysParent = overlays,
            Floating3DItemOverlayUIsHandler = floating,
        });
    }
}
