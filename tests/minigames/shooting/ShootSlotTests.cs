/*
 * Plays the shoot-slot game, in which flicked balls turn the reels toward a prize and a rewarded
 * ad grants the last throw. Open waits for the game's Controller, Throw flicks one ball and waits
 * until it is settled, and Press taps a button that stands in the scene. The tests use up the
 * balls and then watch the ad, fail to, or decline, and check what the next game finds. Throw and
 * the tests that swipe by hand subscribe to a ball before flicking it, so that its result is not
 * missed.
 */
using Art;
using MiniGames.Shooting;
using MiniGames.ShootSlot;
using MiniGameSystem;
using Veltrum;
using static Playtest.Acts;

namespace MiniGames.Tests;

public class ShootSlotTests
{
    /// <summary>
    /// Where the swipes begin, in screen pixels; Good and Weak are movements from here, not
    /// positions.
    /// </summary>
    private static readonly Vector2 Tee = new(540, 300);
    private static readonly Vector2 Good = new(0, 680);
    private static readonly Vector2 Weak = new(0, 340);

    /// <summary>
    /// The first pair is the flick and the second what is thrown. Height comes through unchanged at
    /// 0.2 and 0.433 but is held back above that, 1.25 becoming 0.8; a sideways 0.25 shrinks to
    /// 0.0625 and 0.05 vanishes.
    /// </summary>
    [Theory]
    [InlineData(0.25f, 0.433f, 0.0625f, 0.433f)]
    [InlineData(0.05f, 0.65f, 0, 0.517f)]
    [InlineData(0, 1.25f, 0, 0.8f)]
    [InlineData(0, 0.2f, 0, 0.2f)]
    public void A_flick_is_straightened_and_tamed(float x, float y, float thrownX, float thrownY) =>
        Assert.InRange(Vector2.Distance(new(thrownX, thrownY), Flick.DecisionMaker(new(x, y))), 0, 0.001f);

    [Theory]
    [InlineData("0")]
    [InlineData("1")]
    [InlineData("2")]
    public void Near_misses_lead_to_the_prize_which_the_range_then_uses(string baskets) => Isolated.Run(baskets, static baskets =>
    {
        // The number of baskets also serves as the seed, so each case plays with a different one.
        using var run = Open(services: null, seed: int.Parse(baskets), out var slot);
        var prize = ReelStrip.PlaceOf(slot.Prize);
        // Gives each reel's distance from the prize, wrapped round the strip, so 0 means that the
        // reel shows the prize.
        int[] Line() => [.. slot.Reels.SlotBehaviours.Select(reel => SlotBehaviour.Wrap(reel.Symbol - prize))];

        // The weakest flick that is helped goes in, and so does the strongest.
        foreach (var (i, flick) in new Vector2[] { new(60, 440), new(0, 1600) }.Index())
        {
            // The first throws score and the rest are weak: with one basket, the flick of (60,
            // 440) goes in and the second throw is Weak.
            var scores = i < int.Parse(baskets);
            Throw(run, slot, scores ? flick : Weak);
            Assert.Equal(scores, slot.Ball!.IsScore);
            run.Run(4);
            // After a basket two reels show the prize and the third stops beside it, on either
            // side, since 7 is a wrapped distance.
            if (scores) Assert.True(Line() is [0, 0, 1 or 7]);
        }

        // Accepting the ad gives one more ball, and PlayUntil carries the run through the ad until
        // that ball is ready.
        Press(run, slot, slot.UiManager.InputRewarded);
        Assert.True(run.PlayUntil(() => slot.Ball!.IsReady, 10));
        run.Perform(run.Player.Finger.Swipe(Tee, Tee + Good));
        run.Perform(run.Player.Finger.Swipe(Tee, Tee + new Vector2(500, 100)));
        run.Run(6);
        // With the extra ball the third reel joins the others, whatever the first two throws did.
        Assert.Equal([0, 0, 0], Line());

        // The prize has to outlive the slot: the next game's ball machine must carry its look.
        var range = run.Begin<Shooting_MinigameManager>();
        Assert.Equal(slot.Prize.Look(), range.Node.FindBelow<Shooting_BallMachine>()!.Look);
        Assert.Empty(run.Exceptions);
    });

    [Theory]
    [InlineData("abandoned")]
    [InlineData("failing")]
    [InlineData("none")]
    public void Without_a_watched_ad_it_is_left_with_no_prize(string ads) => Isolated.Run(ads, static ads =>
    {
        using var run = Open(ads == "abandoned" ? null : $$"""{ "ads": "{{ads}}" }""", seed: 1, out var slot);
        // Two throws use up the balls, which brings up the offer to watch an ad.
        Throw(run, slot, Good);
        Throw(run, slot, Good);

        Press(run, slot, slot.UiManager.InputRewarded);
        if (ads == "abandoned") LeaderboardTests.AbandonAd(run);
        if (ads == "none")
        {
            // With no ad to show, the watch button stays where it is, and only declining is left.
            run.Run(1);
            Assert.Equal(1, slot.UiManager.InputRewarded.Node.LocalScale.X, tolerance: 0.01f);
            Press(run, slot, slot.UiManager.InputRewarded);
            Assert.True(slot.IsAlive);
            Press(run, slot, slot.UiManager.InputNoThanks);
        }

        run.Run(2);

        Assert.False(slot.IsAlive);
        // The slot was left without a prize, and the next round must not open it again.
        Assert.False(run.Begin<Shooting_MinigameManager>().IsMicroGameOpened);
        // The ball type is still the plain basketball, and the clock runs at full speed.
        Assert.Equal(((int)ViewType.BasketBall, 1f), (GameDataManager.GameData.CurrentBallType, Clock.Scale));
        Assert.Empty(run.Exceptions);
    });

    [Fact]
    public void As_a_level_a_decline_ends_it_and_a_later_ad_result_finds_nothing() => Isolated.Run(static () =>
    {
        using var run = Open("""{ "ads": "none" }""", seed: 1, out var slot, level: "Ua");
        var finishes = 0;
        slot.OnFinish += () => finishes++;
        Throw(run, slot, Weak);
        Throw(run, slot, Weak);
        Press(run, slot, slot.UiManager.InputNoThanks);
        // Checked straight after the press: the buttons go at once, although the game itself takes
        // longer to end.
        Assert.False(slot.UiManager.Node.Active);

        run.Run(2);
        // The result arrives after the game has gone; the finish count must stay at 1 and the
        // prize untaken.
        VeltrumSDK.SendSDKEvent(VeltrumEvent.Advertisement.RewardHandling.ON_REWARDED_RESULTED,
            new RewardedResult("shootslot", true));
        run.Run(2);
        Assert.False(slot.IsAlive);
        Assert.Equal((1, false), (finishes, slot.IsPrizeTaken));
        Assert.False(slot.Input.Node.Active);
        Assert.Empty(run.Exceptions);
    });

    [Fact]
    public void The_counter_swells_after_it_shows_the_hand_grows_and_the_offer_lights_the_strokes() => Isolated.Run(static () =>
    {
        using var run = Open(services: null, seed: 1, out var slot);
        var show = Scene.Root.FindBelow<SlotShow>()!;
        var (counter, hand) = (show.Machine.BallCounter, show.TutorialHand);
        // Stops on the frame on which the counter appears, because the next checks are about its
        // first moment: the text is there, its swelling has not begun, and the hand is still
        // small.
        Assert.True(run.RunUntil(() => counter.Node.Active, 3));
        Assert.Equal(("2/2", false, true), (show.Machine.BallCounterText.Text, counter.Enabled, hand.Node.ActiveInScene));
        Assert.InRange(hand.Node.LocalScale.X, 0, 0.5f);

        run.Run(0.25f);
        // At 0.25 seconds the hand has its full size and the counter still waits; a tenth later,
        // at 0.35, the counter has begun.
        Assert.Equal((false, 1f), (counter.Enabled, hand.Node.LocalScale.X));
        run.Run(0.1f);
        Assert.True(counter.Enabled);

        Throw(run, slot, Weak);
        Throw(run, slot, Weak);
        Assert.True(run.RunUntil(() => show.Machine.WinStrokes.Node.Active, 2));
        run.Run(0.1f);
        Assert.Equal("Win", show.Machine.WinStrokes.State);
        Assert.Empty(run.Exceptions);
    });

    [Fact]
    public void A_ball_that_comes_to_rest_above_the_floor_is_settled_where_it_lies() => Isolated.Run(static () =>
    {
        using var run = Open(services: null, seed: 1, out var slot);
        run.Perform(Until(() => slot.Ball is { IsReady: true }));
        var (ball, settled) = (slot.Ball!, false);
        ball.OnCheckScore += () => settled = true;
        run.Perform(run.Player.Finger.Swipe(Tee, Tee + Good));
        run.Run(0.3f);

        // As if it had stuck on the rim: it would never reach the floor.
        ball.Node.Get<Body>().IsKinematic = true;
        // The ball can no longer reach the floor, so the game has to settle it by itself within
        // 5.5 seconds.
        Assert.True(run.RunUntil(() => settled, 5.5f));
        Assert.Equal((true, true), (ball.Node.Active, ball.Node.Get<Body>().IsKinematic));
        // A different ball must follow, which shows that the stuck one does not hold up the game.
        Assert.True(run.PlayUntil(() => slot.Ball is { IsReady: true } && slot.Ball != ball, 5));
    });

    [Fact]
    public void A_touch_from_before_the_ball_or_a_short_one_throws_nothing() => Isolated.Run(static () =>
    {
        using var run = Open(services: null, seed: 1, out var slot);
        // This touch goes down right after the game opens and lasts three seconds, so the ball
        // becomes ready while the finger is already on the screen.
        run.Perform(run.Player.Finger.Swipe(Tee, Tee + Good, seconds: 3));
        // Here the ball is ready but 190 pixels are too few; the 340 of Weak are enough to throw.
        run.Perform(run.Player.Finger.Swipe(Tee, Tee + new Vector2(0, 190)));
        Assert.True(slot.Ball!.IsReady);
    });

    /// <summary>
    /// The slot opens by itself as the level runs, so its controller is looked for in the scene
    /// until it is live. By default it comes before a shooting round; level Ua has it as a level of
    /// its own.
    /// </summary>
    private static Playthrough Open(string? services, int seed, out Controller slot, string level = "14Cn")
    {
        var run = new Playthrough(new PlayOptions { Levels = level, Services = services, Seed = seed });
        Assert.True(run.PlayUntil(() => Scene.Root.FindBelow<Controller>() is { IsLive: true }, 20));
        slot = Scene.Root.FindBelow<Controller>()!;
        return run;
    }

    private static void Throw(Playthrough run, Controller slot, Vector2 flick)
    {
        run.Perform(Until(() => slot.Ball is { IsReady: true }));
        // The ball is held in a variable of its own, because slot.Ball may already be the next one
        // when the result comes.
        var (ball, settled) = (slot.Ball!, false);
        ball.OnCheckScore += () => settled = true;
        run.Perform(run.Player.Finger.Swipe(Tee, Tee + flick));
        Assert.True(run.RunUntil(() => settled, 4));
    }

    private static void Press(Playthrough run, Controller slot, Component button)
    {
        run.Perform(Until(() => button.IsLive));
        // Half a second lets the button finish arriving, so that the tap meets it where it stands.
        run.Run(0.5f);
        // The button has a place in the world and not on a canvas, so the camera turns its
        // position into screen pixels.
        run.Tap(slot.GameCamera.WorldToScreen(button.Node.Position).XY);
    }
}
