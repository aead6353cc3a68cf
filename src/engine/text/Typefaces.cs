using SkiaSharp;

namespace Engine.UI;

/// <summary>The game's own typeface, for lettering that is painted or modelled. Safe on any thread.</summary>
public static class Typefaces
{
    private const string DisplayFile = "fonts/LilitaOne-Regular.ttf";

    private static readonly Lazy<SKTypeface?> Loaded = new(() => SKTypeface.FromFile(Assets.PathOf(DisplayFile)));

    public static SKTypeface Display => Loaded.Value ?? SKTypeface.Default;
}
