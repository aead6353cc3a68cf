namespace Desktop;

internal enum EdgeSmoothing { None, Multisample }

/// <summary>
/// What a quality level means on the device at hand. Software GL smooths no edges, since even a cheap filter costs it a tenth of
/// a frame, and takes the smaller shadow map: the larger one costs it a millisecond and a half, and looks the same at 540 × 960.
/// </summary>
/// <param name="HandOverEvery">
/// Software GL shades nothing that it has not been handed, so its cores would wait while the main thread sends the whole scene.
/// Handed over every so many triangles, one part is shaded while the next is sent. That saved it 2 to 3 ms of a 20 ms picture;
/// handing over more often costs the main thread more than the cores gain. A card needs no hand-overs.
/// </param>
internal readonly record struct Quality(EdgeSmoothing Smoothing, int ShadowMapSize, int? HandOverEvery = null)
{
    public static Quality Of(int level) => (level, Device.IsSoftware) switch
    {
        (_, true) => new(EdgeSmoothing.None, 1024, HandOverEvery: 10_000),
        (Display.LowestQuality, _) => new(EdgeSmoothing.None, 1024),
        _ => new(EdgeSmoothing.Multisample, 2048),
    };
}
