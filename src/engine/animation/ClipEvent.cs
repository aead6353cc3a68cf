namespace Engine;

/// <summary>Something that a clip announces as it passes a time, in seconds. It carries a text, a number or nothing.</summary>
public readonly record struct ClipEvent(float Time, string Name, string? Text = null, float? Number = null)
{
    public float Float => Number ?? 0;

    public int Int => (int)Float;
}
