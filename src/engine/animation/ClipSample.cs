namespace Engine;

/// <summary>One playing clip: where it stands, in seconds, and its share of its layer.</summary>
public readonly record struct ClipSample(Clip Clip, float Time, float Weight, int Layer);
