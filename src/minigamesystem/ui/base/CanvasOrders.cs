namespace MiniGameSystem;

/// <summary>The layers of the screen, from the back. A mini-game's own canvases lie between the first two.</summary>
public static class CanvasOrders
{
    public const int TransitionBackdrop = -1000;
    public const int Interface = 100;
    public const int PlayerCards = 110;
    public const int LoadingScreen = 1000;
}
