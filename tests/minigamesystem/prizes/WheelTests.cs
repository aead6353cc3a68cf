/*
 * Checks the wheel of fortune: its free spin, the golden spin that an ad pays for, and the item or
 * money on the golden wheel's main slice. The tests reach the wheel through PrizeRun and compare
 * payments, item statuses and visible parts with what the wheel shows. WithOnePicture prepares a
 * game with a single item picture for the tests in which the main slice should hold an item.
 */
using Art;

namespace MiniGameSystem.Tests;

public sealed class WheelTests
{
    private const MiniGameTypes Game = MiniGameTypes.ShoeMaker;

    [Theory]
    [InlineData(AdOutcome.Watched)]
    [InlineData(AdOutcome.Abandoned)]
    [InlineData(AdOutcome.None)]
    [InlineData(AdOutcome.Failing)]
    public void EachSpinPaysTheSliceUnderThePointerOnce(AdOutcome outcome) => Isolated.Run(outcome, static ads =>
    {
        using var run = PrizeRun.Create(ads).Start("3Ca");
        var (wheel, payments) = (run.AwaitLive<WheelOfFortuneManager>(), PrizeRun.Payments());
        List<int> pointedAt = [];
        // Notes the slice under the pointer as each wheel stops, measured from positions and not
        // taken from the wheel's own result. The handlers must be attached before the first spin.
        foreach (var each in (Wheel[])[wheel.CurrentLevel.SoftWheel, wheel.CurrentLevel.RewardedWheel])
            each.OnTurnComplete += _ => pointedAt.Add(UnderPointer(each).Money);

        var spin = run.SpotOn(wheel.FreeSpinButton);
        run.Tap(spin);
        // A second tap on the same spot must not start or pay another spin.
        run.Tap(spin);
        run.AskForAd(() => run.SpotOn(wheel.RewardedButton!), ads);
        // Without a watched ad the golden spin never comes, so the screen has to be left by its
        // button.
        if (ads != AdOutcome.Watched) run.Click(wheel.NoThanksButton!);

        run.AwaitPlay();
        Assert.Equal(ads == AdOutcome.Watched ? 2 : 1, payments.Count);
        Assert.Equal(pointedAt, payments);
    });

    [Fact]
    public void TheGoldenSpinAlwaysWinsTheLockedItem() => Isolated.Run(static () =>
    {
        using var run = WithOnePicture(items: 2);
        var (wheel, payments) = (run.AwaitLive<WheelOfFortuneManager>(), PrizeRun.Payments());

        run.Click(wheel.FreeSpinButton);
        run.AskForAd(() => run.SpotOn(wheel.RewardedButton!), AdOutcome.Watched);
        run.Run(2.5f);
        Assert.IsType<MainSlice>(UnderPointer(wheel.CurrentLevel.RewardedWheel));

        run.AwaitPlay();
        // Only the free spin pays money; the golden one gives the item, which becomes Selected
        // while item 0 falls back to Unlock.
        Assert.Single(payments);
        Assert.Equal(ItemStatus.Unlock, GameDataManager.GetRewardedItemData(Game, 0));
        Assert.Equal(ItemStatus.Selected, GameDataManager.GetRewardedItemData(Game, 1));
    });

    [Fact]
    public void AnItemWithoutAPictureIsNotOffered() => Isolated.Run(static () =>
    {
        // Twelve items share one picture, so most cannot be shown; the main slice must still end
        // up with an item.
        using var run = WithOnePicture(items: 12);
        var wheel = run.AwaitLive<WheelOfFortuneManager>();
        Assert.True(wheel.CurrentLevel.RewardedWheel.MainSlice.HoldsItem);
    });

    [Fact]
    public void AMainSliceThatKeptItsMoneyPaysIt() => Isolated.Run(static () =>
    {
        using var run = PrizeRun.Create().Start("3Ca");
        var slice = run.AwaitLive<WheelOfFortuneManager>().CurrentLevel.RewardedWheel.MainSlice;
        List<int> paid = [];
        slice.SliceGot += paid.Add;
        var done = false;
        // Calls the slice directly, without a spin. The callback marks the end of its payout,
        // which must come within five seconds.
        slice.OnSelected(() => done = true);
        Assert.True(run.RunUntil(() => done, 5));
        Assert.Equal([slice.Money], paid);
        // ItemPrize marks a slice that gives an item, so an equal amount would mean that the slice
        // had not kept its money.
        Assert.NotEqual(Slice.ItemPrize, slice.Money);
    });

    [Fact]
    public void TheGoldenWheelAndItsButtonsWaitHiddenUntilTheFreeSpinHasPaid() => Isolated.Run(static () =>
    {
        using var run = PrizeRun.Create().Start("3Ca");
        var wheel = run.AwaitLive<WheelOfFortuneManager>();
        var level = wheel.CurrentLevel;
        // A local function, so each call reads the current state instead of a copy taken once.
        bool[] Shown() => [level.RewardedWheel.Node.Active, level.RewardedButton.Node.Active, level.NoThanksButton.Node.Active];

        run.Run(0.2f);
        Assert.Equal([false, false, false], Shown());
        // Besides being inactive, the wheel is already shrunk to a thousandth of its size.
        Assert.Equal(0.001f, level.RewardedWheel.Node.LocalScale.X, 1e-6f);

        run.Click(wheel.FreeSpinButton);
        Assert.True(run.RunUntil(() => Shown().All(shown => shown), 15), "The golden wheel never came.");
    });

    // A wheel after a game whose items have a single picture between them.
    private static GameRun WithOnePicture(int items)
    {
        // The item count sits in a static table and is set before the run is created; it stays
        // changed afterwards, so callers run inside Isolated.Run.
        GamesThatHaveRewardedObjects.RewardedLevelTypesItemCount[Game] = items;
        var run = PrizeRun.Create();
        run.Games.Add(Game, () => new Node("Game").Add(new TestMiniGame
        {
            GameType = Game,
            AttributeLevels = AttributeLevels.Gain(muscle: 20),
            Camera = new Node("Camera").Add(new Camera()),
            RewardedObjectsShowIs2D = true,
            RewardedObjectSprites = [new("Cup", Icons.Trophy)],
        }));
        return run.Start("3Da");
    }

    /// <summary>
    /// Picks the slice whose node is nearest to the pointer. The wheel must have at least one
    /// slice, since MinBy gives null for none.
    /// </summary>
    private static Slice UnderPointer(Wheel wheel) =>
        wheel.Slices.MinBy(slice => Vector3.Distance(slice.Node.Position, wheel.Pointer.Position))!;
}
