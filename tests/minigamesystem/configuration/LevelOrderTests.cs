/*
 * Checks how the text of a level order becomes three parallel lists: a micro game number before
 * the level, the level itself, and a number after it. An order is taken as a whole or not at all,
 * and the built-in one serves when the remote one is refused.
 */
using static MiniGameSystem.LevelIDs;

namespace MiniGameSystem.Tests;

public class LevelOrderTests
{
    /// <summary>
    /// Zip stops at the shortest list, so one that is too short shows up as missing items.
    /// </summary>
    private static IEnumerable<(int, LevelIDs, int)> Parsed =>
        GameConfig.FrontMicroGameOrder.Zip(GameConfig.LevelOrder, GameConfig.EndMicroGameOrder);

    [Fact]
    public void ItemsCarryOptionalMicroGameNumbers() => Isolated.Run(static () =>
    {
        // A missing number gives -1, while 0 is kept. 99999999999 does not fit an int and also
        // gives -1, the x after Cb3 is dropped, and the Arabic-Indic digits read as 14 and 3.
        GameConfig.LevelOrderParser($"\"{GameRun.Quoted("14Cn Cb3 2Qa11 Cb3x 0Ca0 99999999999Xz \u0661\u0664Ba\u0663")}\"");

        Assert.Equal(
            [(14, Cn, -1), (-1, Cb, 3), (2, Qa, 11), (-1, Cb, 3), (0, Ca, 0), (-1, Xz, -1), (14, Ba, 3)],
            Parsed);
    });

    [Theory]
    [InlineData("\"Cb\",\"\",\"14Cn\"", new[] { "Cb", "", "14Cn" })]
    [InlineData("\"\"\"Qa\"\"", new[] { "Qa" })]
    [InlineData("Cb,Ga", new[] { "Cb,Ga" })]
    public void ListsLoseAnyQuotesAtTheirEndsAndKeepEmptyItems(string text, string[] items) =>
        Assert.Equal(items, GameConfig.CSVToStringArray(text));

    [Fact]
    public void OneBadItemRejectsTheWholeOrder() => Isolated.Run(static () =>
    {
        using var log = new LogRecorder();
        GameConfig.LevelOrderParser(GameRun.Quoted("3Ba"));

        // The empty item comes from two spaces in a row.
        string[] badItems = ["cb", "Zz", "14", "", "Cb,Ga", "Cb\t"];
        foreach (var bad in badItems) GameConfig.LevelOrderParser(GameRun.Quoted($"Qa {bad} Qa"));
        GameConfig.LevelOrderParser("");
        GameConfig.LevelOrderParse();

        Assert.Equal([(3, Ba, -1)], Parsed);
        // Six messages for six bad items: the empty text and the bare LevelOrderParse add none,
        // and also leave 3Ba in place.
        Assert.Equal(badItems.Length, log.Count("Remote LevelIDs are mismatched!"));
    });

    [Fact]
    public void ABadRemoteOrderGivesWayToTheBuiltInOne() => Isolated.Run(static () =>
    {
        using var run = new GameRun().Start("Ba Zz");

        Assert.Equal(84, GameConfig.LevelOrder.Count);
        Assert.Equal(9, GameConfig.FrontMicroGameOrder.Count(number => number == 14));
        Assert.Equal(["level 1", "started"], run.AwaitPlay().Hooks);
        // Ba is valid by itself, so starting with Cb shows that nothing of the refused order was
        // used.
        Assert.Equal(Cb, LevelManager.Session.CurrentLevelID);
    });
}
