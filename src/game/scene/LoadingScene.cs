/*
 * Builds the loading screen on a canvas of its own and returns its controller, which fills the bar
 * that starts out empty here. The full blue image also blocks the pointer.
 */
using Art;
using Engine.UI;
using MiniGameSystem;

namespace RookieSeason;

/// <summary>The first thing that the player sees.</summary>
public static class LoadingScene
{
    public static LoadingScreenController Build()
    {
        var screen = new Node("Loading screen");
        var canvas = screen.Canvas("Canvas", CanvasOrders.LoadingScreen);
        canvas.Add(new Image(Palette.Blue) { BlocksPointer = true });
        canvas.Heading("ROOKIE SEASON", 120).At(0, 200);

        var bar = canvas.Bar(720, 64, Palette.Gold).At(0, -400);
        bar.Value = 0;
        // The controller gets the bar's Fill, not the bar, so it works on the filling part
        // directly.
        return screen.Add(new LoadingScreenController { FillingBar = bar.Fill });
    }
}
