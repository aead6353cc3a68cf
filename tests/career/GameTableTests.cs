/*
 * Checks the table in the mini game guide against the code. The rows are read from the Markdown
 * file, then compared with the shipped catalog, the level IDs, the source folders, the manager
 * types and the pilots. A game added, renamed or moved without its row fails here.
 */
using MiniGames.MatchDay;
using MiniGameSystem;
using MiniGameSystem.GameMechBehaviours.MiniGames;

namespace RookieSeason.Tests;

public sealed class GameTableTests
{
    private const string Guide = "docs/adding-a-mini-game.md";

    [Fact]
    public void The_guide_takes_every_shipped_game_from_its_letter_to_its_folder_root_and_pilot()
    {
        // Climbs from the build output until a folder contains the guide; that folder is the
        // repository root.
        var repository = new DirectoryInfo(AppContext.BaseDirectory);
        while (!File.Exists(Path.Combine(repository.FullName, Guide))) repository = repository.Parent!;
        // A row such as "| C | ..." passes, while a header like "| Letter" fails on its fourth
        // character. Splitting at the bars leaves an empty cell at each end, which the range
        // drops.
        var rows = File.ReadLines(Path.Combine(repository.FullName, Guide))
            .SkipWhile(line => line != "## Every game")
            .Where(line => line.Length > 3 && line[0] == '|' && char.IsAsciiLetterUpper(line[2]) && line[3] == ' ')
            .Select(line => line.Split('|', StringSplitOptions.TrimEntries)[1..^1].Select(cell => cell.Trim('`')).ToArray())
            .ToList();

        var shipped = ShippedGames.Catalog().Levels.Levels.Select(level => level.MiniGameType).Distinct();
        // Sorted lists are compared, so a missing row and a doubled one both fail.
        Assert.Equal(shipped.Order(), rows.Select(row => Enum.Parse<MiniGameTypes>(row[2])).Order());

        Type[] roots = [.. typeof(MatchDay_MinigameManager).Assembly.GetTypes(), .. typeof(LevelIDs).Assembly.GetTypes()];
        var pilots = Pilots.All.Select(pilot => pilot.GetType().Name).ToHashSet();
        foreach (var (letter, levels, type, folder, space, root, pilot) in rows.Select(row => (row[0], row[1], row[2], row[3],
            row[4], row[5], row[6])))
        {
            var ids = Enum.GetNames<LevelIDs>().Where(id => id[..1] == letter).ToList();
            var span = ids.Count == 1 ? ids[0] : $"{ids[0]}–{ids[^1]}";
            Assert.Equal((letter, span), (Enum.Parse<MiniGameTypes>(type).Letter(), levels));

            var path = Path.Combine(repository.FullName, folder.StartsWith("src/") ? folder : $"src/minigames/{folder}");
            Assert.True(File.Exists(Path.Combine(path, $"{root}.cs")), $"{root}.cs is not in {folder}.");
            Assert.Single(roots, found => found.FullName == $"{space}.{root}" && found.IsAssignableTo(typeof(MiniGameManager)));
            // A cell naming two pilots reads "A` or `B" once its outer backticks are trimmed, so
            // the even pieces are the names.
            Assert.All(pilot.Split('`').Where((_, i) => i % 2 == 0), name => Assert.Contains(name, pilots));
        }
    }
}
