/*
 * Tests the wall light game, where lamps light up and the player has to press them in time. One
 * test listens to LightPressed and measures where the palm lands, one taps lamps by hand to check
 * the two counters, and one follows the arcade tune across a restart and into the next level.
 * Start begins the listed levels and returns the running game.
 */
using Art;
using MiniGames.WallLightReflexScripts;
using MiniGameSystem;

namespace MiniGames.Tests;

public class WallLightsTests
{
    [Theory]
    [InlineData("La", 14, 14)]
    [InlineData("Lb", 20, 20)]
    [InlineData("Lc", 29, 30)]
    public void Every_light_can_be_hit_and_a_palm_lands_on_it(string level, int fewest, int most) =>
        Isolated.Run((level, fewest, most), static test =>
        {
            using var run = Start(test.level, out var game, Skill.Human);
            var (wall, hand) = (game.Gameplay.Wall, game.Gameplay.HandController);
            // Problems are collected rather than asserted inside the callbacks, so the final
            // message lists them together.
            List<string> misses = [];
            Vector3? rest = null;
            wall.LightPressed += light =>
            {
                // The hand must still be where it settled after the previous press; the first
                // press has nothing to compare with.
                if (rest is { } spot && Vector3.Distance(spot, hand.Node.Position) > 0.001f) misses.Add("the hand left its lamp");
                // The press is reported before the palm arrives, so the position is measured 0.17
                // seconds later.
                hand.Player.Delay(0.17f, () =>
                {
                    var palm = light.Node.Position.X > 0 ? hand.Player.RightHand : hand.Player.LeftHand;
                    var miss = palm.Position - light.Node.Position;
                    // The palm may be up to 0.06 off across the wall. In depth only the negative
                    // side is limited, at 0.16.
                    if (miss.XY.Length() > 0.06f || miss.Z < -0.16f) misses.Add($"{light.Node.Position} by {miss:0.00}");
                    rest = hand.Node.Position;
                });
            };

            Assert.True(run.PlayLevel().Won);
            Assert.InRange(wall.SuccessScore, test.fewest, test.most);
            Assert.Equal("00", wall.FailText.Text);
            Assert.True(misses.Count == 0, string.Join(", ", misses));
            Assert.Empty(run.Exceptions);
        });

    [Fact]
    public void A_light_counts_once_and_only_while_it_is_lit() => Isolated.Run(static () =>
    {
        using var run = Start("La", out var game);
        var wall = game.Gameplay.Wall;
        var hit = NextLit();
        Tap(hit);
        Tap(hit);
        Assert.Equal("01", wall.SuccessText.Text);

        var missed = NextLit();
        // Waits for the lamp to go dark, so the tap that follows comes too late to count.
        run.RunUntil(() => !missed.IsPressable, 2);
        Tap(missed);
        Assert.True(run.RunUntil(() => game.IsFinished, 30));
        // One hit and 13 fails make up the 14 lights of this level, so neither the double tap nor
        // the late one changed the total.
        Assert.Equal(("01", "13"), (wall.SuccessText.Text, wall.FailText.Text));

        void Tap(Component light) => run.Perform(run.Player.Finger.Tap(game.Camera.WorldToScreen(light.Node.Position).XY));

        WallLightReflextLightController NextLit()
        {
            run.RunUntil(() => wall.Lights.Any(light => light.IsPressable), 6);
            // First throws if no lamp lit up within the 6 seconds, which stops the test at the
            // real cause.
            return wall.Lights.First(light => light.IsPressable);
        }
    });

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_arcade_tune_ends_with_the_level(bool restarts) => Isolated.Run(restarts, static restarts =>
    {
        using var run = Start("La,Ba", out _);
        run.Run(6);
        Assert.Equal(1, Tunes());
        if (restarts) GamePanelUI.RestartLevelClicked.Raise();
        run.Run(0.5f);
        // With a restart, the old tune must have stopped and the new one begun by now; without
        // one, the same tune plays on.
        Assert.Equal(1, Tunes());
        // RunUntil returns false when time runs out, so this proves that two tunes never
        // overlapped in those 6 seconds.
        Assert.False(run.RunUntil(() => Tunes() > 1, 6));

        run.PlayLevel();
        // The level that follows must stay free of the tune for 11 seconds.
        Assert.False(run.RunUntil(() => Tunes() > 0, 11));

        static int Tunes() => Scene.Root.FindAllBelow<AudioSource>()
            .Count(source => source.IsPlaying && source.Clip == Sounds.Of(SoundTypes.ArcadeLoop));
    });

    private static Playthrough Start(string levels, out WallLightReflexMinigameManager game, Skill skill = Skill.Skilled)
    {
        var run = new Playthrough(new PlayOptions { Levels = levels, Skill = skill });
        game = run.Begin<WallLightReflexMinigameManager>();
        return run;
    }
}
