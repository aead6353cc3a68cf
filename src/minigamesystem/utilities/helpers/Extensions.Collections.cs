namespace MiniGameSystem;

/// <summary>Small general functions on collections, random picks, texts and nodes.</summary>
public static partial class Extensions
{
    public static void AddRange<T>(this Queue<T> queue, IEnumerable<T> items)
    {
        foreach (var item in items) queue.Enqueue(item);
    }

    public static void PutFront<T>(this Queue<T> queue, IEnumerable<T> items)
    {
        T[] rebuilt = [.. items, .. queue];
        queue.Clear();
        queue.AddRange(rebuilt);
    }

    public static void PutFront<T>(this Queue<T> queue, T item) => queue.PutFront([item]);

    /// <summary>
    /// Elements that the action adds are not visited, and it must not remove any. The shipped game does not call it.
    /// </summary>
    public static void DoForAll<T>(this IReadOnlyList<T> list, Action<T> action)
    {
        for (int i = 0, count = list.Count; i < count; i++) action(list[i]);
    }

    /// <summary>Counts by identity, not by equality.</summary>
    public static int CheckCountOfItem<T>(this IEnumerable<T> itemList, T item) where T : class =>
        itemList.Count(other => other.CompareTwo(item));

    /// <summary>Whether both are the same object.</summary>
    public static bool CompareTwo<T>(this T x, T y) where T : class => ReferenceEquals(x, y);

    /// <summary>
    /// The element, not the value: the first with the smallest value, where one that reaches the largest finite float never
    /// counts. Found before the standard Min, which it replaces for a list and a float selector.
    /// </summary>
    public static T? Min<T>(this IReadOnlyList<T> itemList, Func<T, float> filterFunction)
    {
        if (itemList.Count == 0) Log.Error("Min --> There is no item in the list!");
        return itemList.Where(item => filterFunction(item) < float.MaxValue).OrderBy(filterFunction).FirstOrDefault();
    }

    public static List<T> ConvertIntegerListValuesToEnum<T>(this IEnumerable<int> list) where T : struct, Enum =>
        [.. list.Select(value => (T)Enum.ToObject(typeof(T), value))];

    public static List<int> ConvertListValuesToInt<T>(this IEnumerable<T> list) where T : IConvertible =>
        [.. list.Select(value => value.ToInt32(null))];
}
