namespace Desktop;

internal enum EdgeSmoothing { None, Multisample }

/// <summary>
/// What a quality level means on the device at hand. Software GL smooths no edges, since even a cheap filter costs it a tenth of a
/// frame, and takes the smaller shadow map: the larger one costs it a millisecond and a half, and looks the same at 540 × 960.
/// </summary>
internal readonly record struct Quality(EdgeSmoothing Smoothing, int ShadowMapSize)
{
    public static Quality Of(int level) => (level, Device.IsSoftware) switch
    {
        (Display.LowestQuality, _) or (_, true) => new(EdgeSmoothing.None, 1024),
        _ => new(EdgeSmoothing.Multisample, 2048),
    };
}
