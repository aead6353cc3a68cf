namespace Engine;

/// <summary>
/// An ordered list that may change while it is walked, without allocating: what is removed is not visited any more, and
/// what is added waits for the next walk.
/// </summary>
/// <param name="orderOf">Lower comes first; equals, and everything when this is absent, keep the order of arrival.</param>
public sealed class Roster<T>(Func<T, int>? orderOf = null) where T : class
{
    private readonly List<T?> _items = [];
    private readonly List<T> _arrivals = [];
    private int _walkers;
    private int _gaps;

    public int Count => _items.Count - _gaps + _arrivals.Count;

    public void Add(T item) => _arrivals.Add(item);

    public bool Remove(T item)
    {
        var index = _items.LastIndexOf(item);
        if (index < 0) return _arrivals.Remove(item);
        _items[index] = null;
        _gaps++;
        return true;
    }

    public Walker GetEnumerator()
    {
        if (_walkers++ == 0) Settle();
        return new Walker(this);
    }

    private void Settle()
    {
        if (_gaps > 0) _items.RemoveAll(static item => item is null);
        _gaps = 0;

        foreach (var item in _arrivals)
        {
            var index = _items.Count;
            while (orderOf is not null && index > 0 && orderOf(_items[index - 1]!) > orderOf(item)) index--;
            _items.Insert(index, item);
        }

        _arrivals.Clear();
    }

    public struct Walker(Roster<T> roster) : IDisposable
    {
        private int _index = -1;

        public readonly T Current => roster._items[_index]!;

        public bool MoveNext()
        {
            while (++_index < roster._items.Count)
                if (roster._items[_index] is not null) return true;
            return false;
        }

        public readonly void Dispose() => roster._walkers--;
    }
}
