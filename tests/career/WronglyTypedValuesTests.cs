/*
 * Plays two levels on a fresh data folder, overwrites the values of one file with a wrong one, and
 * plays two more on the same folder. The files are the only link between the two isolated runs, so
 * what the second one knows it has read from disk. The log, the level numbers and the stored user
 * ID then show whether the damage was reported and the other files kept their effect.
 */
using System.Text;
using System.Text.Json.Nodes;

namespace RookieSeason.Tests;

/// <summary>Files edited by hand or left by another build, whose every value is of the wrong type or far out of range.</summary>
public sealed class WronglyTypedValuesTests
{
    private const string PlayerData = "playerData.bin";
    private const string UserId = "USER_APP_WISE_UID";

    /// <summary>
    /// Well-typed settings to start from, so that the damage replaces values that were good.
    /// </summary>
    private const string Remote = """
        {
          "LevelOrder": "\"Cb\",\"Cn\"", "MGConfigs": "\"Bonus|time_30\"", "KeyUsingGames": "\"C\"",
          "PrimaryMoneyBubbleGames": "\"C\"", "SecondaryMoneyBubbleGames": "\"C\"", "GamesHavingToolset": "\"C\"",
          "TutorialHandGames": "\"C\"", "RateUsShowInEachXCall": 3, "ShowRateUsAfterLevel": 1, "GameDescriptions": true,
          "ShowFailScreen": true, "UseDelayForFailScreen": true, "IsLeaderboardActive": true, "IsClaimMultiplierActive": true,
          "ShootingDelay": 0.2, "ShowRewardedBalls": true, "ActivateFeverMode": true, "ActivePlayerCardSystem": true,
          "ActiveTeamCardSystem": true, "UseGameSound": true, "UseBackgroundSound": true, "ProgressionCycle": 3,
          "ActiveBallSaveSystem": true, "UseTopScorerLeaderboard": true, "IsNoConnectionPopupActive": true,
          "InterstitialShowGap": 30, "ConfigID": "good"
        }
        """;

    private static readonly string[] Files = ["settings.json", PlayerData, "remote-config.json", "services.json"];

    private static readonly string[] Values = ["\"maybe\"", "[]", """{"a":1}""", "1e308", "-1e308", "-1"];

    /// <summary>
    /// Four files times six values make 24 cases.
    /// </summary>
    public static TheoryData<string, string> Cases
    {
        get
        {
            var cases = new TheoryData<string, string>();
            foreach (var file in Files) foreach (var value in Values) cases.Add(file, value);
            return cases;
        }
    }

    [Theory]
    [MemberData(nameof(Cases))]
    public void Every_value_of_a_file_wrongly_typed_is_reported_and_the_rest_plays_on(string file, string value)
    {
        using var data = new TempFolder();
        data.Write("remote-config.json", Remote);
        data.Write("services.json", """
            {"offline": false, "fetchSeconds": 0.5, "ads": "normal", "analytics": "available", "advertisingId": "a-b-c"}
            """);
        var before = PlayTwoLevels(data);
        // Taken before the damage, as the second run writes to the same folder.
        var (userId, adsBefore) = (StoredUserId(data), AdsStarted(data));

        Damage(data.PathOf(file), value);
        var after = PlayTwoLevels(data);

        var log = data.Read("game.log");
        Assert.Contains($"{file}: \"", log);
        Assert.DoesNotContain("Called Before SDK Initialization", log);
        Assert.True(AdsStarted(data) > adsBefore, "No rewarded ad paid after the damage.");
        Assert.Empty(Directory.GetFiles(data.Location, "*.damaged*"));
        // Progress carries on: if the first run played levels 1 and 2, the second must start at 3.
        // This holds even with the player data damaged; only the settings case is exempt.
        if (file != "settings.json") Assert.Equal(before[^1] + 1, after[0]);
        // Damaging the player data overwrites the ID itself, so it can't be compared in that case.
        if (file != PlayerData) Assert.Equal(userId, StoredUserId(data));
    }

    private static int[] PlayTwoLevels(TempFolder data) => Isolated.Run(data.Location, static folder =>
    {
        using var run = new Playthrough(new PlayOptions { DataFolder = folder });
        return run.Play(count: 2).Select(level => level.Number).ToArray();
    });

    /// <summary>Gives every key of the file the value, and keeps the file's format.</summary>
    private static void Damage(string path, string value)
    {
        var isPlayerData = path.EndsWith(PlayerData);
        var root = JsonNode.Parse(isPlayerData ? Encoding.Unicode.GetString(File.ReadAllBytes(path)) : File.ReadAllText(path))!;
        if (isPlayerData)
        {
            // The player data holds parallel arrays, Keys and Values, as UTF-16 text. Only Values
            // is overwritten, so each key still finds an entry, but a wrong one.
            var values = root["Values"]!.AsArray();
            for (var i = 0; i < values.Count; i++) values[i] = JsonNode.Parse(value);
            File.WriteAllBytes(path, Encoding.Unicode.GetBytes(root.ToJsonString()));
            return;
        }

        // The keys are copied first because the object is changed inside the loop.
        var keys = root.AsObject().Select(pair => pair.Key).ToList();
        // Parsed anew for each key, since a JsonNode can have only one parent.
        foreach (var key in keys) root[key] = JsonNode.Parse(value);
        File.WriteAllText(path, root.ToJsonString());
    }

    /// <summary>
    /// Splitting gives one piece more than there are matches: two ads give three pieces, hence the
    /// minus one.
    /// </summary>
    private static int AdsStarted(TempFolder data) => data.Read("game.log").Split("AD_REW_START").Length - 1;

    /// <summary>
    /// Finds the ID's place in Keys and reads the same place in Values. A missing key gives -1,
    /// which throws and fails the test.
    /// </summary>
    private static string? StoredUserId(TempFolder data)
    {
        var root = JsonNode.Parse(Encoding.Unicode.GetString(File.ReadAllBytes(data.PathOf(PlayerData))))!;
        var keys = root["Keys"]!.AsArray().Select(key => (string?)key).ToList();
        return root["Values"]![keys.IndexOf(UserId)]?.ToJsonString();
    }
}
