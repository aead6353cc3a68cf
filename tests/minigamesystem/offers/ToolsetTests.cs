/*
 * Checks the toolset screen, where an item is bought with money, won by an ad or free to select.
 * The tests reach the screen through OfferRun, press slots or finish the game around it, and
 * compare the statuses of its three items.
 */
using Art;
using Playtest;
using static MiniGameSystem.ItemStatus;
using static MiniGameSystem.ToolsetMicroGame;

namespace MiniGameSystem.Tests;

public class ToolsetTests
{
    private static ItemStatus[] Statuses => OfferRun.Statuses(SampleItems.ToolsetGame);

    [Fact]
    public void Each_item_is_paid_for_once_and_is_then_free_to_select() => Isolated.Run(static () =>
    {
        using var run = OfferRun.Start("Da");
        var toolset = run.Reach<ToolsetMicroGame>();
        Press(CoinItem);
        // With too little money the press changes nothing, though it is still reported as a Buy
        // event below.
        Assert.Equal([Selected, Lock, Lock], Statuses);
        Assert.True(toolset.PriceLocked.IsLive && !toolset.PriceAvailable.IsLive);

        GameDataManager.OnBonusGameScored(SampleGame.Price * 2);
        Assert.True(toolset.PriceAvailable.IsLive && !toolset.PriceLocked.IsLive);
        Press(AdItem);
        run.EndAd(watched: true);
        Assert.Equal([Unlock, Lock, Selected], Statuses);

        // Of these four presses only the first one pays. Two prices were added and one is spent,
        // so exactly one Price is left.
        foreach (var item in (int[])[CoinItem, FreeItem, AdItem, CoinItem]) Press(item);
        Assert.Equal([Unlock, Selected, Unlock], Statuses);
        Assert.Equal([false, true, false], toolset.Slots.Select(slot => slot.Tick.Active));
        Assert.Equal(ViewType.Earth, run.Begin<SampleGame>().Ball.Look);
        Assert.Equal(SampleGame.Price, GameDataManager.Score);
        Assert.Equal(["UI_Button_ToolBox_Buy", "UI_Button_Rewarded_ToolBox_Get", "UI_Button_ToolBox_Buy"], run.ButtonEvents());

        void Press(int item) => run.Click(toolset.Slots[item].Button);
    });

    [Fact]
    public void A_reward_that_arrives_while_it_closes_is_granted_and_does_not_hold_up_the_level() => Isolated.Run(static () =>
    {
        using var run = OfferRun.Start("Da");
        var toolset = run.Reach<ToolsetMicroGame>();
        run.Begin<SampleGame>().FinishMiniGame();
        // The level is already finishing when the reward comes in, two steps later.
        run.Step(2);
        GameRun.EndAd("ShoeMakerToolset", rewarded: true);

        Assert.Equal([Unlock, Lock, Selected], Statuses);
        Assert.True(run.RunUntil(() => !toolset.IsAlive, 1));
    });
}
