namespace com.Veltrum.InGameConsole.Extensions;

/// <summary>A list used as a queue, with room to push at the front.</summary>
internal static class ListExtensions
{
    public static void EnqueueToList<T>(this List<T> list, T item) => list.Add(item);

    /// <exception cref="ArgumentOutOfRangeException">The list is empty.</exception>
    public static T DequeueFromList<T>(this List<T> list)
    {
        var first = list[0];
        list.RemoveAt(0);
        return first;
    }

    public static void InsertHead<T>(this List<T> list, T item) => list.Insert(0, item);
}
