namespace Desktop;

internal enum EdgeSmoothing { None, Multisample }

/// <summary>
/// What a quality level means on the device at hand. Software GL smooths no edges: even a cheap filter costs it a tenth of a frame.
/// </summary>
internal readonly record struct Quality(EdgeSmoothing Smoothing, int ShadowMapSize)
{
    public static Quality Of(int level) => (level, Device.IsSoftware) switch
    {
        (Display.LowestQuality, _) => new(EdgeSmoothing.None, 1024),
        (_, true) => new(EdgeSmoothing.None, 2048),
        _ => new(EdgeSmoothing.Multisample, 2048),
    };
}
