namespace Engine;

/// <summary>
/// How finely and how fast pictures are really drawn. It differs from machine to machine, so no rule of a game may depend
/// on it; <see cref="Screen"/> is what the game lays itself out on.
/// </summary>
public static class Display
{
    public const int LowestQuality = 0;
    public const int HighestQuality = 1;

    private const float LeastRenderScale = 0.25f;

    /// <summary>The pixels that the screen covers in the window. The interface is always drawn at this resolution.</summary>
    public static PixelSize NativeResolution => Stage.Current.NativeResolution;

    /// <summary>The resolution of the 3D view.</summary>
    public static PixelSize Resolution => NativeResolution.Scaled(RenderScale);

    /// <summary>The share of the native width and height that the 3D view is drawn at.</summary>
    public static float RenderScale
    {
        get => Stage.Current.RenderScale;
        set => Stage.Current.RenderScale = Math.Clamp(value, LeastRenderScale, 1);
    }

    /// <summary>The lowest level has coarser shadows and no smoothing of edges.</summary>
    public static int QualityLevel
    {
        get => Stage.Current.QualityLevel;
        set => Stage.Current.QualityLevel = Math.Clamp(value, LowestQuality, HighestQuality);
    }

    /// <summary>Real seconds between the last two pictures; one frame's length where nothing is drawn.</summary>
    public static float SecondsPerPicture => Stage.Current.SecondsPerPicture;
}
