/*
 * Checks the chest room: what keys, ordinary chests and the mega chest pay, and when the room
 * closes. Each test opens it through PrizeRun, starts listening to payments before the first tap
 * and then compares the list with the chests' labels or with a range. The list holds both
 * currencies in order of payment, so its last entry belongs to the latest chest that paid.
 */
using static Playtest.ChestroomPilot;

namespace MiniGameSystem.Tests;

public sealed class ChestroomTests
{
    [Fact]
    public void SixKeysAndTheMegaChestPayWhatTheyShowAndTheRoomThenCloses() => Isolated.Run(static () =>
    {
        using var run = PrizeRun.Create().Start("8Ba");
        var (room, payments) = (run.AwaitLive<ChestroomMicroGame>(), PrizeRun.Payments());
        var chests = room.Chests.OfType<ChestBehaviour>().ToList();
        var mega = room.Chests.OfType<RewardedChestBehaviour>().Single();

        // Five taps for three keys: the second tap on chest 0 must not use one, so the keys go to
        // chests 0, 1 and 7, and chest 3 stays shut.
        foreach (var i in (int[])[0, 0, 1, 7, 3]) run.Tap(SpotOn(chests[i]));
        run.Run(1);
        Assert.Equal([Shown(chests[0]), Shown(chests[1]), Shown(chests[7])], payments);
        // Chest 7 is the only one of the three that pays in the secondary currency.
        Assert.Equal(Shown(chests[7]), GameDataManager.SecondaryScore);

        run.AskForAd(() => SpotOn(mega), AdOutcome.Watched);
        Assert.InRange(payments[^1], 750, 1500);
        run.Run(0.5f);
        Assert.False(mega.Badge.Active);
        // The mega chest has paid already, so this tap must add nothing.
        run.Tap(SpotOn(mega));
        run.AskForAd(() => run.SpotOn(room.RewardedButton!), AdOutcome.Watched);
        // The ad has brought three more keys, for chests 3, 4 and 5; the end of the range is
        // exclusive.
        foreach (var chest in chests[3..6]) run.Tap(SpotOn(chest));
        run.Run(1.1f);

        Assert.False(room.IsAlive);
        // Three chests, the mega chest and three more chests make seven payments.
        Assert.Equal(7, payments.Count);
        run.AwaitPlay();
    });

    [Theory]
    [InlineData(AdOutcome.Abandoned)]
    [InlineData(AdOutcome.None)]
    [InlineData(AdOutcome.Failing)]
    public void WithoutAWatchedAdNothingMoreIsGivenAndTheRoomCanBeLeft(AdOutcome outcome) => Isolated.Run(outcome, static ads =>
    {
        using var run = PrizeRun.Create(ads).Start("8Ba");
        var (room, payments) = (run.AwaitLive<ChestroomMicroGame>(), PrizeRun.Payments());
        var mega = room.Chests.OfType<RewardedChestBehaviour>().Single();
        foreach (var chest in room.Chests.OfType<ChestBehaviour>().Take(3)) run.Tap(SpotOn(chest));

        run.AskForAd(() => SpotOn(mega), ads);
        run.AskForAd(() => run.SpotOn(room.RewardedButton!), ads);
        // A mega chest left waiting for its ad, or a key still usable, would mean that the failed
        // ads had changed the room.
        Assert.False(mega.IsWaitingForAd);
        Assert.Null(room.GetUsableKey());
        run.Click(room.NoThanksButton!);

        run.AwaitPlay();
        Assert.Equal(3, payments.Count);
    });

    [Fact]
    public void AChestThatIsStillOpeningPaysWhenTheRoomIsLeft() => Isolated.Run(static () =>
    {
        using var run = PrizeRun.Create().Start("8Ba");
        var (room, payments) = (run.AwaitLive<ChestroomMicroGame>(), PrizeRun.Payments());
        // The parent is kept in a variable because it has to be checked after the room has closed.
        var holder = room.Node.Parent!;
        Assert.True(holder.Active && room.MainObject.Active);
        run.Tap(SpotOn(room.Chests[1]));
        // Leaves straight after the tap, before the chest has finished opening; its payment must
        // still arrive, and only once.
        run.Click(room.NoThanksButton!);
        run.Run(2);
        Assert.InRange(Assert.Single(payments), 50, 500);
        Assert.False(holder.IsAlive);
    });

    [Fact]
    public void TheLastKeyLeavesTheRoomOnlyAfterAnAdForTheMegaChestHasPaid() => Isolated.Run(static () =>
    {
        using var run = PrizeRun.Create().Start("8Ba");
        var (room, payments) = (run.AwaitLive<ChestroomMicroGame>(), PrizeRun.Payments());
        var chests = room.Chests.OfType<ChestBehaviour>().ToList();
        var mega = room.Chests.OfType<RewardedChestBehaviour>().Single();
        foreach (var chest in chests[..3]) run.Tap(SpotOn(chest));
        run.AskForAd(() => run.SpotOn(room.RewardedButton!), AdOutcome.Watched);
        foreach (var chest in chests[3..6]) run.Tap(SpotOn(chest));

        // The last key is spent, which would close the room, but the mega chest has just been
        // tapped. The room has to outlast the two seconds and the ad, so that the last payment is
        // the mega chest's.
        run.Tap(SpotOn(mega));
        run.Run(2);
        run.WatchAd(toTheEnd: true);
        run.Run(1.5f);
        Assert.InRange(payments[^1], 750, 1500);
        Assert.False(room.IsAlive);
    });

    /// <summary>
    /// Reads the amount from the label, so the label must hold a plain whole number.
    /// </summary>
    private static int Shown(BaseChestBehaviour chest) => int.Parse(chest.MoneyAmountText.Text);
}
