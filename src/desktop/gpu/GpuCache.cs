using System.Runtime.CompilerServices;

namespace Desktop;

/// <summary>Keeps the card's copy of a thing until the thing is collected or has not been drawn for a while.</summary>
/// <param name="maxIdlePictures">How many pictures a copy outlives its last use by.</param>
/// <param name="forget">
/// Told of a thing that is still about when its copy goes, so that it can let go of its own data too.
/// </param>
internal sealed class GpuCache<TSource, TCopy>(Func<TSource, TCopy> copy, long maxIdlePictures, Action<TSource>? forget = null)
    : IDisposable
    where TSource : class
    where TCopy : IDisposable
{
    private readonly ConditionalWeakTable<TSource, Entry> _bySource = [];
    private readonly List<Entry> _entries = [];
    private long _picture;

    public int Count => _entries.Count;

    public TCopy this[TSource source]
    {
        get
        {
            if (!_bySource.TryGetValue(source, out var entry))
            {
                entry = new Entry(new WeakReference<TSource>(source), copy(source));
                _bySource.Add(source, entry);
                _entries.Add(entry);
            }

            entry.LastUsed = _picture;
            return entry.Copy;
        }
    }

    public bool Has(TSource source) => _bySource.TryGetValue(source, out _);

    /// <summary>Answers how many copies went.</summary>
    public int EndPicture()
    {
        var count = _entries.Count;
        _picture++;
        for (var i = _entries.Count - 1; i >= 0; i--)
        {
            var entry = _entries[i];
            if (entry.Source.TryGetTarget(out var source) && _picture - entry.LastUsed <= maxIdlePictures) continue;

            if (source is not null)
            {
                _bySource.Remove(source);
                forget?.Invoke(source);
            }

            entry.Copy.Dispose();
            _entries.RemoveAt(i);
        }

        return count - _entries.Count;
    }

    public void Dispose()
    {
        foreach (var entry in _entries) entry.Copy.Dispose();
    }

    private sealed record Entry(WeakReference<TSource> Source, TCopy Copy)
    {
        public long LastUsed { get; set; }
    }
}
