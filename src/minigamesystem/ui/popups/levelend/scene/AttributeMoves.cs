namespace MiniGameSystem;

/// <summary>What a row of the training day answers: a new level.</summary>
[AnimationNames(typeof(AttributeRow), "Motion")]
public static class AttributeMoves
{
    public const string Resting = "Resting";
    public const string ScaleUp = "ScaleUp";
}
