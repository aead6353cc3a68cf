namespace MiniGameSystem;

// These draw from the run's random numbers, so they are for rules, not for what is only seen or heard.
public static partial class Extensions
{
    /// <summary>
    /// A uniform pick, or a weighted one when the weights are given. An empty list is an error and answers nothing.
    /// </summary>
    public static T? PickRandom<T>(
        this IList<T> itemList, bool shouldItemBeRemoved = false, Func<T, float>? probabilityGetterFunction = null)
    {
        if (itemList.Count == 0)
        {
            Log.Error("PickRandom() --> There is no item in the list!");
            return default;
        }

        var index = probabilityGetterFunction is null
            ? Rng.Range(0, itemList.Count)
            : itemList.PickRandomIndexWithProbability(probabilityGetterFunction);
        var item = itemList[index];
        if (shouldItemBeRemoved) itemList.RemoveAt(index);
        return item;
    }

    public static int PickRandomIndexWithProbability<T>(this IList<T> itemList, Func<T, float> probabilityGetterFunction)
    {
        var total = itemList.Sum(probabilityGetterFunction);
        if (total == 0) return Rng.Range(0, itemList.Count);

        var (threshold, sum) = ((double)total * Rng.Value, 0d);
        for (var i = 0; i < itemList.Count; i++)
            if ((sum += probabilityGetterFunction(itemList[i])) >= threshold) return i;
        return itemList.Count - 1;
    }

    /// <summary>Draws from a bag that the caller keeps: every element comes once before any comes again.</summary>
    public static T? PickRandomNoRepeat<T>(this IEnumerable<T> originalList, List<T> tempList, params T[] excludedItemsForRefill)
    {
        originalList.RefillNoneRepeatingListIfItIsEmpty(tempList, excludedItemsForRefill);
        return tempList.PickRandom(shouldItemBeRemoved: true);
    }

    public static void RefillNoneRepeatingListIfItIsEmpty<T>(
        this IEnumerable<T> originalList, List<T> tempList, params T[] excludedItemsForRefill)
    {
        if (tempList.Count > 0) return;
        tempList.AddRange(originalList);
        foreach (var item in excludedItemsForRefill) tempList.Remove(item);
    }

    public static List<T> GetRandomElements<T>(this IEnumerable<T> list, int elementsCount) =>
        [.. list.OrderBy(_ => Rng.Value).Take(elementsCount)];

    /// <summary>
    /// The probability is a percentage, and generous by one: 0 still comes true once in a hundred. The shipped game does not call
    /// it.
    /// </summary>
    public static bool ReturnProbabilityResult(this float probability) => Rng.Range(0, 100) <= probability;
}
