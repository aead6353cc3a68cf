namespace MiniGameSystem;

/// <summary>What a row of the training day answers: it shows a gain, and then a new level.</summary>
[AnimationNames]
public static class AttributeMoves
{
    public const string Resting = "Resting";
    public const string Gain = "Gain";
    public const string ScaleUp = "ScaleUp";
}
