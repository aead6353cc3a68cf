namespace Veltrum;

/// <summary>Merging and printing maps, always in their own order.</summary>
public static class DictionaryUtilities
{
    public enum ConflictMode { SKIP, OVERWRITE }

    public static void AddRange<TKey, TValue>(
        this IDictionary<TKey, TValue> dest, IEnumerable<KeyValuePair<TKey, TValue>> source, ConflictMode mode)
    {
        foreach (var (key, value) in source)
        {
            if (mode == ConflictMode.OVERWRITE) dest[key] = value;
            else if (mode == ConflictMode.SKIP) dest.TryAdd(key, value);
        }
    }

    /// <summary>The pairs of those keys that the map holds, in the order of the keys.</summary>
    public static Dictionary<TKey, TValue> GetSubDictionary<TKey, TValue>(
        this IDictionary<TKey, TValue> dest, IEnumerable<TKey> subSet)
        where TKey : notnull => subSet.Where(dest.ContainsKey).ToDictionary(key => key, key => dest[key]);

    /// <param name="onConflict">Given the second map's value and then the first's.</param>
    public static Dictionary<TKey, TValue> MergeDictionariesIntoNewOne<TKey, TValue>(
        IDictionary<TKey, TValue> dict1, IDictionary<TKey, TValue> dict2, Func<TValue, TValue, TValue> onConflict)
        where TKey : notnull =>
        MergeDictionariesIntoNewOne(dict1, dict2, (_, second, first) => onConflict(second, first));

    /// <param name="onConflict">Given the key, the second map's value and then the first's.</param>
    public static Dictionary<TKey, TValue> MergeDictionariesIntoNewOne<TKey, TValue>(
        IDictionary<TKey, TValue> dict1, IDictionary<TKey, TValue> dict2, Func<TKey, TValue, TValue, TValue> onConflict)
        where TKey : notnull
    {
        var merged = new Dictionary<TKey, TValue>(dict1);
        foreach (var (key, value) in dict2)
            merged[key] = merged.TryGetValue(key, out var present) ? onConflict(key, value, present) : value;
        return merged;
    }

    /// <summary>Offered to every game that takes the SDK; this game does not call it.</summary>
    public static string LogKeys<TKey, TValue>(this IDictionary<TKey, TValue> dict) => string.Join(",", dict.Keys);

    /// <summary>Offered to every game that takes the SDK; this game does not call it.</summary>
    public static string ToPairedString<TKey, TValue>(this IDictionary<TKey, TValue> dict) =>
        string.Join("\n", dict.Select(pair => $"{pair.Key} : {pair.Value}"));
}
