namespace Veltrum;

/// <summary>The union of two arrays, in order of first occurrence.</summary>
public static class ArrayUtilities
{
    public static T[] MergeDistinctAsNew<T>(T[] thisArray, T[] otherArray) => [.. thisArray.Union(otherArray)];

    public static void MergeDistinct<T>(ref T[] thisArray, T[] newValueSet) =>
        thisArray = MergeDistinctAsNew(thisArray, newValueSet);
}
