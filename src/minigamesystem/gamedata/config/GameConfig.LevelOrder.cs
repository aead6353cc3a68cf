namespace MiniGameSystem;

public static partial class GameConfig
{
    private static readonly string[] BuiltInLevelOrder =
    [
        "Cb", "Ga", "Ce", "Ha", "Cd", "Sa", "Qa",
        "Ck", "Ea", "14Cn", "Ba", "Cj", "Fh", "Qa",
        "Cf", "Na", "Va", "Pa", "14Ch", "Da", "Qa",
        "Ca", "Ia", "Co", "Vb", "Cm", "Fj", "Qa",
        "Cg", "Gb", "14Cl", "Ja", "Cp", "Ka", "Qa",
        "Cc", "Ma", "Va", "La", "14Ci", "Ra", "Qa",
        "Cq", "Ja", "Cb", "Hb", "Ce", "Sb", "Qa",
        "14Cd", "Gc", "Ck", "Eb", "Cn", "Bb", "Qa",
        "Cj", "Fi", "Cf", "Na", "14Ch", "Pa", "Qa",
        "Ca", "Db", "Co", "Vb", "14Cm", "Ib", "Qa",
        "Cg", "Fg", "Cl", "Ga", "14Cp", "Ja", "Qa",
        "Cc", "Ka", "Ci", "Ma", "14Cq", "Lb", "Qa",
    ];

    /// <summary>What parts one quoted item of a list from the next.</summary>
    private static readonly string[] STRINGSEPERATOR = ["\",\""];

    private static string _localLevelOrderParsedString = "";

    public static IReadOnlyList<LevelIDs> LevelOrder { get; private set; } = [];

    /// <summary>For each level, the micro-game before it: its <see cref="MicroGameTypes"/> value plus one, or 0 or -1.</summary>
    public static IReadOnlyList<int> FrontMicroGameOrder { get; private set; } = [];

    /// <summary>Like <see cref="FrontMicroGameOrder"/>, for the micro-game after each level.</summary>
    public static IReadOnlyList<int> EndMicroGameOrder { get; private set; } = [];

    public static void SetLevelOrder(IEnumerable<LevelIDs> ids) => LevelOrder = [.. ids];

    public static void SetFrontMicroGameOrder(IEnumerable<int> numbers) => FrontMicroGameOrder = [.. numbers];

    public static void SetEndMicroGameOrder(IEnumerable<int> numbers) => EndMicroGameOrder = [.. numbers];

    /// <summary>Takes the order from a list of quoted items. One bad item rejects all of it; no text changes nothing.</summary>
    public static void LevelOrderParser(string? levelOrderCSV)
    {
        if (!string.IsNullOrEmpty(levelOrderCSV)) UseOrder(CSVToStringArray(levelOrderCSV));
    }

    /// <summary>Falls back to the built-in order if no other has been accepted.</summary>
    public static void LevelOrderParse()
    {
        if (LevelOrder.Count > 0) return;
        for (var i = 0; i < BuiltInLevelOrder.Length; i++)
            _localLevelOrderParsedString += $"\"{BuiltInLevelOrder[i]}" + (i < BuiltInLevelOrder.Length - 1 ? "\"," : "\"\"");
        LevelOrderParser(_localLevelOrderParsedString);
    }

    /// <summary>The items of a list such as "Cb","14Cn","Qa": the quotes at both ends go, and empty items stay.</summary>
    public static string[] CSVToStringArray(string commaSeparatedValues) =>
        commaSeparatedValues.Trim('"').Split(STRINGSEPERATOR, StringSplitOptions.None);

    private static void UseOrder(IEnumerable<string> texts)
    {
        var items = new List<LevelOrderItem>();
        foreach (var text in texts)
        {
            if (LevelOrderItem.Parse(text) is not { } item)
            {
                Log.Error("Remote LevelIDs are mismatched! Please Try Updating The Application");
                return;
            }

            items.Add(item);
        }

        SetLevelOrder(items.Select(item => item.Level));
        SetFrontMicroGameOrder(items.Select(item => item.Front));
        SetEndMicroGameOrder(items.Select(item => item.End));
    }
}
