/*
 * Tests the treadmill level, where the right and left buttons take turns and each turn moves the
 * run towards its sprint. Some tests let the simulated player finish a level, others press single
 * buttons and follow AwaitButton, the tap count and the step bar. Another compares the runner's
 * foot with the belt. After a restart the buttons have to be looked up again through Current,
 * because the earlier ones belong to the destroyed level.
 */
using MiniGames.Treadmill;
using MiniGameSystem;

namespace MiniGames.Tests;

public class TreadmillTests
{
    [Theory]
    [InlineData("Ba", true)]
    [InlineData("Bb", true)]
    [InlineData("Ba", false)]
    public void Good_steps_end_in_a_sprint_and_bad_ones_still_end(string level, bool isCareful) =>
        Isolated.Run((level, isCareful), static test =>
        {
            using var run = Start(test.level, out var buttons, test.isCareful ? Skill.Human : Skill.Sloppy);
            var report = run.PlayLevel();
            // The level is won either way; only WentWell tells careful play from sloppy play.
            Assert.Equal((true, test.isCareful), (report.Won, report.WentWell));
            // Sloppy play reaches the full count as well, since missed turns also use up taps.
            Assert.Equal(buttons.Pace.MaxTapSpeedFactor, buttons.CurrentTapAmount);
            Assert.Empty(run.Exceptions);
        });

    [Fact]
    public void Only_a_right_tap_starts_the_run_even_before_it_lights_and_misses_keep_the_turns() => Isolated.Run(static () =>
    {
        using var run = Start("Ba", out _);
        var buttons = Restarted(run);
        // A left press cannot open the run: three seconds later the count is still 0 and the right
        // button is still awaited.
        Press(run, buttons.LeftButton);
        run.Run(3);
        Assert.Equal((0, ActiveButton.Right), (buttons.CurrentTapAmount, buttons.AwaitButton));

        buttons = Restarted(run);
        Press(run, buttons.RightButton);
        // The early right press is not counted yet. It is remembered until the button lights, and
        // the step follows after GapBetweenShowAndTap.
        Assert.Equal((0, ActiveButton.None), (buttons.CurrentTapAmount, buttons.AwaitButton));
        Assert.True(run.RunUntil(() => buttons.AwaitButton == ActiveButton.Right, 0.5f));
        Assert.True(run.RunUntil(() => buttons.CurrentTapAmount == 1, buttons.Pace.GapBetweenShowAndTap + 0.1f));
        Assert.True(run.RunUntil(() => buttons.AwaitButton == ActiveButton.Left, 1));

        Press(run, buttons.LeftButton);
        // The second press falls in the same turn and must add nothing, so the count is 2 and not
        // 3.
        Press(run, buttons.LeftButton);
        Assert.Equal((2, CharacterStatus.Walk), (buttons.CurrentTapAmount, buttons.Treadmill.Status));

        Assert.True(run.RunUntil(() => buttons.AwaitButton == ActiveButton.Right, 1));
        // A wrong press uses up the right turn, and the left turn after it passes untouched.
        // Together they take the count from 2 to 4, while the step bar stands at 1 and the belt
        // stops.
        Press(run, buttons.LeftButton);
        Assert.True(run.RunUntil(() => buttons.AwaitButton == ActiveButton.Left, 1));
        Assert.True(run.RunUntil(() => buttons.AwaitButton == ActiveButton.Right, 2));
        Assert.Equal((4, 1, 0f), (buttons.CurrentTapAmount, buttons.StepBar.CurrentCount, buttons.Treadmill.CurrentSpeed));
    });

    /// <summary>
    /// Zero steps give an empty bar. From the first step on, the fill is 0.35 plus 0.37 times the
    /// share of steps done: 1 of 20 gives 0.3685, 15 of 20 gives 0.6275 and 20 of 20 gives 0.72.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 0.3685f)]
    [InlineData(15, 0.6275f)]
    [InlineData(20, 0.72f)]
    public void The_step_bar_starts_at_nothing_and_fills_between_its_two_marks(int steps, float fill)
    {
        // Only the target is computed here, so the bar needs no image.
        var bar = new StepbarBehaviour { FilledImage = null! };
        bar.InitStepBar(20);
        for (var step = 0; step < steps; step++) bar.AddOneStep();
        Assert.Equal(fill, bar.TargetFill, 0.0001f);
    }

    // Restarts the run, and answers its buttons before the first one lights.
    private static ButtonsBehaviour Restarted(Playthrough run)
    {
        // Waits for a lit, clickable button first, so that the restart hits a level already in
        // play.
        run.PlayUntil(() => Current().AwaitButton == ActiveButton.Right && Finger.CanClick(Current().RightButton.Button));
        GamePanelUI.RestartLevelClicked.Raise();
        run.Run(0.05f);
        return Current();
    }

    [Fact]
    public void A_planted_foot_goes_back_with_the_belt_and_a_restart_silences_it() => Isolated.Run(static () =>
    {
        using var run = Start("Ba", out var buttons);
        var belt = buttons.Node.FindBelow<Belt>()!;
        var runner = MiniGameSystemManager.CurrentMiniGameManager!.BasketballPlayer!.Model;
        foreach (var gait in (string[])["Walk", "Run", "HardRunning"])
        {
            var legs = runner.Animator;
            // Waits for the first tenth of a stride with no blend going on, when the right foot is
            // planted and its pose comes from this gait alone.
            Assert.True(run.PlayUntil(() => legs.State == gait && !legs.IsFading && legs.NormalizedTime % 1 < 0.1f, 20));
            var (foot, rolled) = (runner.Pose.RightFoot.Ahead, belt.Distance);
            run.Step();
            Assert.True(belt.Distance > rolled);
            // Within one frame the foot must fall back as far as the belt rolls, or it would seem
            // to slide.
            Assert.Equal(belt.Distance - rolled, foot - runner.Pose.RightFoot.Ahead, 0.002f);
        }

        GamePanelUI.RestartLevelClicked.Raise();
        run.Run(2);
        // Just one looping sound may be left, so the old belt's loop must not play on beside the
        // new level.
        Assert.Single(Scene.Root.FindAllBelow<AudioSource>(), source => source is { IsPlaying: true, Loop: true });
    });

    private static void Press(Playthrough run, StepButton step) => run.Perform(run.Player.Finger.Click(step.Button));

    private static ButtonsBehaviour Current() => Scene.Root.FindBelow<ButtonsBehaviour>()!;

    private static Playthrough Start(string level, out ButtonsBehaviour buttons, Skill skill = Skill.Skilled)
    {
        var run = new Playthrough(new PlayOptions { Levels = level, Skill = skill });
        buttons = run.Begin<Treadmill_MinigameManager>().Gameplay.Buttons;
        return run;
    }
}
