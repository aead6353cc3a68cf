namespace Desktop;

/// <summary>Carries samples from one thread to another without a lock.</summary>
internal sealed class SampleQueue
{
    /// <summary>A power of two, so that the counters may overflow.</summary>
    public const int Capacity = 1 << 13;

    private readonly float[] _ring = new float[Capacity];
    private volatile uint _written;
    private volatile uint _read;

    public int Count => (int)(_written - _read);

    /// <summary>There must be room for all of them.</summary>
    public void Write(ReadOnlySpan<float> samples)
    {
        var at = _written;
        foreach (var sample in samples) _ring[at++ % Capacity] = sample;
        _written = at;
    }

    /// <summary>What is missing is silence.</summary>
    public void Read(Span<float> samples)
    {
        var (at, end) = (_read, _written);
        foreach (ref var sample in samples) sample = at == end ? 0 : _ring[at++ % Capacity];
        _read = at;
    }
}
