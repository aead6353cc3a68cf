/*
 * Checks which parts of a player's progress reach the stored settings and how they are read back:
 * money, level, won days, switches, attributes and unlocked items. Test bodies run inside
 * Isolated.Run, and most call StartWith, which puts a prepared settings.json in place before the
 * game starts. They then compare what GameDataManager and LevelManager.Session report with the raw
 * values in Storage.Settings, because a value can be refused on reading and still stay stored.
 * Counting a key in run.Logged shows whether reading it was reported. The first test differs: one
 * isolated run produces the file that a second one loads.
 */
using Art;
using static MiniGameSystem.CustomizableCharacterData;

namespace MiniGameSystem.Tests;

public class SavedDataTests
{
    [Fact]
    public void MoneyLevelDaysAndSwitchesSurviveQuitting()
    {
        using var folder = new TempFolder();
        // The lambdas are static and can capture nothing, so the folder path goes in as an
        // argument here and the file's text in the next call.
        Isolated.Run(folder.Location, static saves =>
        {
            using var run = new GameRun().Start("Ba Bb Ca");
            run.AwaitPlay().GainScore(30);
            run.Complete(won: true);
            run.AwaitPlay().GainScore(-45);
            run.Complete(won: false);
            // This gain belongs to a level that is not completed, so it must be missing from the
            // saved balance: 30 - 45 = -15, not 985.
            run.AwaitPlay().GainScore(1000);
            GamePanelUI.SoundButtonClicked.Raise();

            // The world is closed before the copy is taken, so the file holds what a player would
            // find after quitting.
            run.World.Dispose();
            File.Copy(run.Folder.PathOf("settings.json"), Path.Combine(saves, "settings.json"));
        });

        Isolated.Run(folder.Read("settings.json"), static settings =>
        {
            using var run = StartWith(settings, "Ba Bb Ca");
            var data = GameDataManager.GameData;

            // Two completed levels, one won and one lost, lead to the third, Ca. The loss lowers
            // the balance to -15 but leaves the total reached at its peak of 30.
            Assert.Equal((LevelIDs.Ca, -15, 30),
                (LevelManager.Session.CurrentLevelID, LevelManager.Session.Score, data.TotalReachedMoney));
            Assert.Equal((true, false), (data.GetDay(0), data.GetDay(1)));
            Assert.Equal((false, true), (GameDataManager.IsSoundEnabled, GameDataManager.IsVibrateEnabled));
        });
    }

    [Fact]
    public void BadValuesAreReportedAndLeaveTheOthersAlone() => Isolated.Run(static () =>
    {
        // Four values here are refused: a negative level, text for a number, a character that does
        // not exist and a percentage of 250. The 12 and the 40 sit between them to show that a
        // refusal does not spread to neighbouring keys.
        using var run = StartWith("""
            { "__FISHLEVELSAVEKEY__": -3, "__SCORESAVEKEY__": "lots", "SelectedChar": 9, "__BRAINPERCENTAGE__": 250,
              "__SECONDARYSCOREKEY__": 12, "__MUSCLEPERCENTAGEKEY__": 40, "__BRAINLEVEL__": -3, "__HEADSLOTTYPEKEY__": 7 }
            """);
        var attributes = GameDataManager.GameData.AttributeLevels;

        Assert.Equal((0, 0, 12), (LevelManager.Session.CurrentLevelIndex, GameDataManager.Score, GameDataManager.SecondaryScore));
        Assert.Equal(Characters.Quillet, GameManager.SelectableCharacterManager!.GetCurrentCharacter());
        Assert.Equal((0, 40, -3), (attributes.BrainPercentage, attributes.MusclePercentage, attributes.BrainLevel));
        // An attribute level may be negative: -3 is read as it stands and nothing is logged.
        Assert.Equal(0, run.Logged.Count("\"__BRAINLEVEL__\""));
        Assert.All(
            ["__FISHLEVELSAVEKEY__", "__SCORESAVEKEY__", "SelectedChar", "__BRAINPERCENTAGE__"],
            key => Assert.Equal(1, run.Logged.Count($"\"{key}\"")));

        // Reading the character and its head item stands in for them, and leaves what is stored to the next choice.
        Assert.Equal(0, run.Logged.Count("\"__HEADSLOTTYPEKEY__\""));
        Assert.Equal((9, 7), (Storage.Settings.GetInt("SelectedChar"), Storage.Settings.GetInt("__HEADSLOTTYPEKEY__")));
    });

    // Only a 1 is a day won; reading any other value leaves it as it is.
    [Fact]
    public void ADayFlagOtherThanOneIsADayNotWonAndStaysStored() => Isolated.Run(static () =>
    {
        // A day's key is this prefix followed by the day's index, counted from 0.
        const string ThirdDay = GameDataClass.DAYSUCCESSFULLYCOMPLETEDKEY + "3";
        using var run = StartWith($$"""{ "{{GameDataBase.LEVELKEY}}": 5, "{{ThirdDay}}": 5 }""");
        Assert.False(GameDataManager.GameData.GetDay(3));
        Assert.Equal((5, 0), (Storage.Settings.GetInt(ThirdDay), run.Logged.Count($"\"{ThirdDay}\"")));
    });

    // A balance at the top stays there: wrapped round, the player's fortune would turn into debt.
    [Fact]
    public void MoneyAtTheTopStaysThere() => Isolated.Run(static () =>
    {
        // Adding 100 passes the maximum by 90, so an unchecked sum would come out negative; the
        // expected result is the maximum itself.
        using var run = StartWith($$"""{ "{{GameDataBase.SCOREKEY}}": {{int.MaxValue - 10}} }""");
        GameDataManager.OnBonusGameScored(100);
        Assert.Equal(int.MaxValue, GameDataManager.Score);
    });

    [Fact]
    public void TheDaysAreClearedWhenANewMonthStarts() => Isolated.Run(static () =>
    {
        // Index 29 is the last of the 30 days. Day 4 is stored as won to show that winning day 29
        // does not clear the earlier ones.
        using var run = StartWith("""{ "__FISHLEVELSAVEKEY__": 29, "__DAYSUCCESSFULLYCOMPLETEDKEY__4": 1 }""");
        run.Complete();
        Assert.True(GameDataManager.GameData.GetDay(4) && GameDataManager.GameData.GetDay(29));

        // The clearing belongs to the start of the next level, not to the win, so the flags are
        // read once before this wait and once after it.
        run.AwaitPlay();
        Assert.DoesNotContain(Enumerable.Range(0, 30), GameDataManager.GameData.GetDay);
    });

    [Fact]
    public void OnlyThePlayersAttributesAreStoredAndTheyCarryIntoLevels() => Isolated.Run(static () =>
    {
        // A full 100 percent turns into a level: brain 95 + 10 = 105 gives level 4 with 5 left,
        // and charisma 0 + 100 gives level 1 with 0 left.
        using var run = StartWith("""{ "__BRAINLEVEL__": 3, "__BRAINPERCENTAGE__": 95 }""");
        var gain = AttributeLevels.Gain(brain: 10, charisma: 100);

        GameDataManager.GameData.AttributeLevels.AddAttributesLevel(gain);
        // Changing the gain after it was added must not reach the store; the brain level expected
        // below is 4, not 77.
        gain.BrainLevel = 77;

        string[] keys = ["__BRAINLEVEL__", "__BRAINPERCENTAGE__", "__CHARISMALEVELKEY__", "__CHARISMAPERCENTAGEKEY__"];
        // The default of -1 tells a missing key from a stored 0, which matters for the charisma
        // percentage.
        Assert.Equal([4, 5, 1, 0], keys.Select(key => Storage.Settings.GetInt(key, -1)));
    });

    [Fact]
    public void OldKeysMoveAndNewItemsStartLocked() => Isolated.Run(static () =>
    {
        // With three items, indices 0 to 2 exist and index 3 must answer None. The count is set
        // before the start so that the whole run sees it.
        GamesThatHaveRewardedObjects.RewardedLevelTypesItemCount[MiniGameTypes.Treadmill] = 3;
        using var run = StartWith("""{ "__BADGE": 5, "Treadmill1": 1 }""", "Ba");

        // The old badge value is found under its new key and the old keys are gone. Treadmill1
        // lives on as the unlocked item 1, while item 2, about which nothing was stored, starts
        // locked.
        Assert.Equal(5, Storage.Settings.GetInt("__PROGRESSION_DATA__"));
        Assert.False(Storage.Settings.Has("__BADGE") || Storage.Settings.Has("Treadmill1"));
        Assert.Equal(
            [ItemStatus.Selected, ItemStatus.Unlock, ItemStatus.Lock, ItemStatus.None],
            Enumerable.Range(0, 4).Select(item => GameDataManager.GetRewardedItemData(MiniGameTypes.Treadmill, item)));
        Assert.True(GameRun.Game.IsRewardedObjectsValid());

        // Item 2 was the last one locked, and unlocking it turns the check from true to false: it
        // holds while something is left to win.
        GameDataManager.SetRewardedItemData(MiniGameTypes.Treadmill, 2, ItemStatus.Unlock);
        Assert.False(GameRun.Game.IsRewardedObjectsValid());
    });

    [Fact]
    public void HeadItemsAreOfferedInOrderSkippingTheOneThatIsWorn() => Isolated.Run(static () =>
    {
        GameConfig.CustomizableCharacterRewardedItemUnlockOrder =
            [HeadSlotTypes.FirstItem, HeadSlotTypes.SecondItem, HeadSlotTypes.ThirdItem];
        using var run = new GameRun().Start();
        var data = GameManager.GameDataManager!;

        data.CustomizableCharacterClaimNextObject();
        Assert.Equal((HeadSlotTypes.FirstItem, 1), (GameDataManager.HeadSlotType, GameDataManager.RewardLevel));

        // Declining also raises the reward level, here from 1 to 3, which is past the three listed
        // items. The search starts over, passes the worn first item at index 0 and answers 1.
        data.CustomizableCharacterDontClaimNextObject();
        data.CustomizableCharacterDontClaimNextObject();
        Assert.Equal(
            (3, 1), (GameDataManager.RewardLevel, GameDataManager.GetNextAvailableCustomizableCharacterRewardedItemIndex()));
    });

    // The store is read when the world is made, so the file has to be there first.
    private static GameRun StartWith(string settings, string? order = null)
    {
        // The folder is not put in a using here, since the returned run still works in it;
        // OwnsFolder hands it over to the run.
        var folder = new TempFolder();
        folder.Write("settings.json", settings);
        return new GameRun(folder) { OwnsFolder = true }.Start(order);
    }
}
