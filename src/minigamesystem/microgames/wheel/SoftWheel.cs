namespace MiniGameSystem;

/// <summary>The free wheel.</summary>
public sealed class SoftWheel : Wheel;
