namespace Playtest;

/// <summary>Counts how often each value came up, so that a long run's percentiles take no growing memory.</summary>
internal sealed class Histogram
{
    private readonly Dictionary<long, long> _counts = [];

    public void Add(long value) => _counts[value] = _counts.GetValueOrDefault(value) + 1;

    /// <summary>The value that this share of all is at or below; 0 when there are none.</summary>
    public long Percentile(double share)
    {
        var wanted = share * _counts.Values.Sum();
        long seen = 0;
        return _counts.OrderBy(entry => entry.Key).FirstOrDefault(entry => (seen += entry.Value) >= wanted).Key;
    }
}
