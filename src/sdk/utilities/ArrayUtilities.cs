namespace Veltrum;

/// <summary>The union of two arrays, in order of first occurrence.</summary>
public static class ArrayUtilities
{
    public static T[] MergeDistinctAsNew<T>(T[] thisArray, T[] otherArray) => [.. thisArray.Union(otherArray)];

    /// <summary>Offered to every game that takes the SDK; this game does not call it.</summary>
    public static void MergeDistinct<T>(ref T[] thisArray, T[] newValueSet) =>
        thisArray = MergeDistinctAsNew(thisArray, newValueSet);
}
