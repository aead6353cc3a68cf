/*
 * Plays levels that open item offers and checks what a watched ad, a payment, a refusal or a
 * failed ad does to the items, the money and the game. Most tests start through OfferRun, reach
 * the offer, act on its buttons and compare the item statuses and GameDataManager afterwards.
 * Button events are read last, since reading them disposes the world. Longer runs leave the play
 * to a simulated player and check only what must hold however it plays.
 */
using Art;
using Playtest;
using Veltrum;
using static MiniGameSystem.CustomizableCharacterData;
using static MiniGameSystem.ItemStatus;

namespace MiniGameSystem.Tests;

public class ItemOfferTests
{
    [Theory]
    [InlineData("1Ba", "UI_Button_Rewarded_ItemPop")]
    [InlineData("2Ba", "UI_Button_Rewarded_GiftBox")]
    [InlineData("Ba6", "UI_Button_Rewarded_ItemPop")]
    public void Only_a_whole_ad_wins_the_item(string levels, string sent) => Isolated.Run((levels, sent), static test =>
    {
        var (levels, sent) = test;
        using var run = OfferRun.Start(levels);
        var offer = run.Reach<LockedItemOffer>();
        // The offer decides which item it holds, so each expectation follows the index it reports:
        // item 1 means "World Ball", the statuses [Unlock, Selected, Lock] and the Earth look.
        var (game, item) = (run.Begin<SampleGame>(), offer.ItemToChange);
        Assert.Equal(item == 1 ? "World Ball" : "Melon Ball", offer.View.ItemName.Text);

        run.Click(offer.RewardedButton);
        run.EndAd(watched: false);
        // An ad closed early leaves the statuses as they were, with the first item selected.
        Assert.Equal([Selected, Lock, Lock], OfferRun.Statuses(game.GameType));

        run.Run(5);
        run.Click(offer.RewardedButton);
        run.EndAd(watched: true);
        // Winning an item also selects it, and the item selected before falls back to Unlock, so
        // one selection remains.
        Assert.Equal(item == 1 ? [Unlock, Selected, Lock] : [Unlock, Lock, Selected], OfferRun.Statuses(game.GameType));
        Assert.Equal(item == 1 ? ViewType.Earth : ViewType.Watermelon, game.Ball.Look);

        Assert.True(run.RunUntil(() => !offer.IsAlive, 4));
        Assert.Equal(1, Clock.Scale);
        // The event belongs to the click and not to the reward, so the abandoned request is listed
        // as well as the successful one.
        Assert.Equal([sent, sent], run.ButtonEvents());
    });

    [Theory]
    [InlineData("4Ba", "UI_Button_Item_Buy")]
    [InlineData("12Ba", "UI_Button_CustomizableCharacterPopup_Buy")]
    public void Many_taps_pay_only_once(string level, string sent) => Isolated.Run((level, sent), static test =>
    {
        var (level, sent) = test;
        // The same level is listed twice. No offer is open when the first game begins; 1000 is
        // then added, and Reach plays on until an offer comes up.
        using var run = OfferRun.Start($"{level},{level}");
        run.Begin<SampleGame>();
        Assert.Null(Scene.Root.FindBelow<ItemOffer>());
        GameDataManager.OnBonusGameScored(1000);

        var offer = run.Reach<ItemOffer>();
        // The money is read after the bonus, so the later difference is the price alone. The spot
        // is fixed before the first tap, so the later taps land on the same point even if the
        // button has moved or gone.
        var (money, spot) = (GameDataManager.Score, Finger.SpotOn(offer.BuyMoneyButton!)!.Value);
        Assert.Equal($"{SampleGame.Price}", offer.View.Buy!.Label.Text);
        for (var taps = 0; taps < 3; taps++) run.Tap(spot);
        Assert.True(run.PlayUntil(() => !offer.IsAlive, 10));

        // One price may be missing, not three: a payment for each tap would leave money - 3 *
        // Price.
        Assert.Equal(money - SampleGame.Price, GameDataManager.Score);
        var game = run.Begin<SampleGame>();
        // The kind of popup that opened decides what the player must now have. Both lines compare
        // for equality, so they also fail if the other kind's item was handed out.
        Assert.Equal(offer is CustomizableCharacterPopup, game.Player.Wearable(HeadItem.Headphones).Active);
        Assert.Equal(offer is RewardedObjectPopup, game.Ball.Look != ViewType.BasketBall);
        Assert.Single(run.ButtonEvents(), sent);
    });

    [Fact]
    public void A_declined_head_item_makes_way_for_the_next() => Isolated.Run(static () =>
    {
        using var run = OfferRun.Start("11Ba");
        var first = run.Reach<ItemOffer>();
        run.Click(first.NoThanksButton);
        Assert.True(run.RunUntil(() => !first.IsAlive, 1));
        // Declining the first offer must leave the head slot at its default, otherwise the second
        // offer would start from a changed state.
        Assert.Equal(HeadSlotTypes.DefaultItem, GameDataManager.HeadSlotType);

        var second = run.Reach<ItemOffer>();
        Assert.Equal("Shades", second.View.ItemName.Text);
        Assert.True(run.PlayUntil(() => !second.IsAlive));
        Assert.Equal(HeadSlotTypes.SecondItem, GameDataManager.HeadSlotType);
        // Given a value, Single counts only the elements equal to it, so events from the second
        // offer may stand beside this one.
        Assert.Single(run.ButtonEvents(), "UI_Button_CustomizableCharacterPopupRW_NoThanks");
    });

    // The ads refuse a request that comes too soon after their start, though one is ready, and answer nothing.
    [Fact]
    public void A_request_that_the_ads_ignore_gives_the_buttons_back() => Isolated.Run(static () =>
    {
        using var run = OfferRun.Start("1Ba");
        var offer = run.Reach<LockedItemOffer>();
        // Replaces the handler that shows ads with one that does nothing, so the request gets
        // neither an ad nor an error. It is bound after the offer is reached and before the click
        // that needs it.
        VeltrumSDK.FunctionBinder.Bind(VeltrumSDK.SDKQuery.Mediation.SHOW_REWARDED_AD, _ => { });

        run.Click(offer.RewardedButton);
        run.Run(1);
        Assert.True(offer.RewardedButton!.Interactable && offer.NoThanksButton!.Interactable);
        Assert.Equal("No video available!", GameManager.UIManager!.Feedback.FeedbackText.Text);
    });

    [Theory]
    [InlineData("none")]
    [InlineData("failing")]
    [InlineData("abandoned")]
    public void Every_screen_can_be_left_when_the_ad_comes_to_nothing(string ads) => Isolated.Run(ads, static ads =>
    {
        const string Levels = "1Ba2,6Ba11,Da";
        // "abandoned" is not a setting of the ad service: that case keeps the default ads and
        // relies on a sloppy player, while the other two are passed on as the service's mode.
        using var run = ads == "abandoned" ? OfferRun.Start(Levels, skill: Skill.Sloppy) : OfferRun.Start(Levels, ads);
        var seen = new HashSet<MicroGameTypes>();
        // A set counts each kind of screen once, however often it opens. Five kinds besides
        // ProgressionSystem must turn up, which proves that the run really went through the
        // screens it is meant to leave.
        MicroGameSystemManager.MicroGameStarted.Listen(Scene.Root, opened => seen.Add(opened.MicroGameType));
        for (var level = 0; level < 3; level++) Assert.Null(run.PlayLevel().StalledAt);

        Assert.Equal(5, seen.Count(type => type != MicroGameTypes.ProgressionSystem));
        Assert.Equal([Selected, Lock, Lock], OfferRun.Statuses(SampleItems.OffersGame));
        Assert.Equal(Lock, OfferRun.Statuses(SampleItems.ToolsetGame)[ToolsetMicroGame.AdItem]);
        Assert.Equal(HeadSlotTypes.DefaultItem, GameDataManager.HeadSlotType);
        Assert.Empty(run.Exceptions);
    });

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void A_monkey_cannot_break_them(int seed) => Isolated.Run(seed, static seed =>
    {
        using var run = OfferRun.Start("2Ba11,12Da4,Aa", skill: Skill.Monkey, seed: seed);
        run.Begin<SampleGame>();
        GameDataManager.OnBonusGameScored(500);
        for (var level = 0; level < 3; level++) Assert.Null(run.PlayLevel().StalledAt);

        // What the monkey buys or wins is left open, so only the rule is checked that exactly one
        // of the three items is Selected.
        Assert.Single(OfferRun.Statuses(SampleItems.OffersGame), Selected);
        Assert.Single(OfferRun.Statuses(SampleItems.ToolsetGame), Selected);
        Assert.Empty(run.Exceptions);
    });

    [Fact]
    public void An_offer_opened_as_a_kind_it_does_not_know_leaves_its_buttons_as_built() => Isolated.Run(static () =>
    {
        using var run = new GameRun();
        // Registers the head offer under Spinner, so the level that asks for a spinner opens the
        // popup as a kind it has no case for.
        run.Games.Add(MicroGameTypes.Spinner, ItemOfferScene.BuildHeadOffer);
        run.Start("3Ba");
        var offer = Assert.IsType<CustomizableCharacterPopup>(Assert.Single(GameManager.MicroGameSystemManager!.OpenMicroGames));
        Assert.Equal((true, true, false), (offer.View.Watch.Node.Active, offer.View.Buy!.Node.Active, offer.ShowMoneyInPanel));
    });
}
