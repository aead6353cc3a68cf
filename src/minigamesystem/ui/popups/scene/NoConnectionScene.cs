/*
 * Builds the no-connection window on a given layer and returns the NoConnectionPopupUI that
 * controls it. The popup starts inactive, so nothing shows until it is activated. Its scrim lies
 * outside the window, which alone is handed over as PopupParent.
 */
using Art;
using Engine.UI;

namespace MiniGameSystem;

/// <summary>The no-connection window: a crossed-out signal, and a ball that bounces while the game waits.</summary>
public static class NoConnectionScene
{
    /// <summary>
    /// Two arcs and a dot make the signal; the cross is stamped last so that it covers the lower
    /// right corner.
    /// </summary>
    private static readonly Sprite Signal = Pen.Icon(pen =>
    {
        pen.StickerLine("M12 36Q50 4 88 36M26 54Q50 34 74 54", Palette.Blue, 10);
        pen.Sticker(Pen.Circle(50, 73, 9), Palette.Blue);
        pen.Stamp(Icons.Cross, 79, 75, width: 42);
    });

    public static NoConnectionPopupUI AddTo(Node layer)
    {
        var popup = layer.Box("No connection").Inactive();
        popup.Scrim();
        var window = popup.Panel(860, 900, "NO CONNECTION", Palette.Coral);
        window.Icon(Skins.Disc, 380).At(0, 150).Color = Palette.Sky.Lighter(0.45f);
        window.Icon(Signal, 300).At(0, 145);
        window.Text("Time out! Check your internet.\nWe'll play on as soon as it's back.").Sized(760, 140).At(0, -135);
        BouncingBall.Create(window, size: 84, height: 70).At(0, -390);
        return popup.Add(new NoConnectionPopupUI { PopupParent = window });
    }
}
