namespace MiniGameSystem;

/// <summary>The layers of the screen, from the back. A mini-game's own canvases lie below the interface.</summary>
public static class CanvasOrders
{
    public const int TransitionBackdrop = -1000;

    /// <summary>Over a game's touch area, and under the game's own widgets.</summary>
    public const int FloatingItems = -5;

    public const int Interface = 100;
    public const int PlayerCards = 110;
    public const int LoadingScreen = 1000;
}
