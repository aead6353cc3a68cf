namespace Engine;

/// <summary>A borrowed list for the length of a <c>using</c> block; safe to nest. Main thread only.</summary>
internal readonly struct Scratch<T> : IDisposable
{
    private static readonly Stack<List<T>> Spare = new();

    private Scratch(List<T> items) => Items = items;

    public List<T> Items { get; }

    public static Scratch<T> Rent() => new(Spare.TryPop(out var list) ? list : []);

    public void Dispose()
    {
        Items.Clear();
        Spare.Push(Items);
    }
}
