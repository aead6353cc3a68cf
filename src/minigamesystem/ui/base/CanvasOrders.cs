namespace MiniGameSystem;

/// <summary>
/// The layers of the screen, from the back. A mini-game's own canvases lie over its touch area and below the interface; how
/// they stack among themselves is the game's affair.
/// </summary>
public static class CanvasOrders
{
    public const int TransitionBackdrop = -1000;

    /// <summary>A game's touch area, under everything else that the game shows.</summary>
    public const int Touch = -10;

    /// <summary>Over a game's touch area, and under the game's own widgets.</summary>
    public const int FloatingItems = -5;

    public const int Interface = 100;
    public const int PlayerCards = 110;
    public const int LoadingScreen = 1000;
}
