namespace Services;

/// <summary>Which of the device's screens lies over which.</summary>
internal static class ScreenOrder
{
    public const int Banner = 0;
    public const int FullScreenAd = 1;
    public const int Dialog = 2;
}
