namespace Desktop;

internal enum EdgeSmoothing { None, Filter, Multisample }

/// <summary>What a quality level means on the device at hand.</summary>
internal readonly record struct Quality(EdgeSmoothing Smoothing, int ShadowMapSize)
{
    public static Quality Of(int level) => (level, Device.IsSoftware) switch
    {
        (Display.LowestQuality, _) => new(EdgeSmoothing.None, 1024),
        (_, true) => new(EdgeSmoothing.Filter, 2048),
        _ => new(EdgeSmoothing.Multisample, 2048),
    };
}
