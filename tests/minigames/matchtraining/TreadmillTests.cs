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
            Assert.Equal((true, test.isCareful), (report.Won, report.WentWell));
            Assert.Equal(buttons.Pace.MaxTapSpeedFactor, buttons.CurrentTapAmount);
            Assert.Empty(run.Exceptions);
        });

    [Fact]
    public void Only_the_lit_right_button_starts_the_run_and_misses_keep_the_turns() => Isolated.Run(static () =>
    {
        using var run = Start("Ba", out _);
        run.PlayUntil(() => Current().AwaitButton == ActiveButton.Right && Finger.CanClick(Current().RightButton.Button));
        GamePanelUI.RestartLevelClicked.Raise();
        run.Run(0.05f);

        var buttons = Current();
        Press(run, buttons.RightButton);
        Assert.Equal(ActiveButton.None, buttons.AwaitButton);
        run.Run(3);
        Press(run, buttons.LeftButton);
        Assert.Equal((0, ActiveButton.Right), (buttons.CurrentTapAmount, buttons.AwaitButton));

        Press(run, buttons.RightButton);
        Press(run, buttons.RightButton);
        Assert.Equal((1, CharacterStatus.Walk), (buttons.CurrentTapAmount, buttons.Treadmill.Status));

        Assert.True(run.RunUntil(() => buttons.AwaitButton == ActiveButton.Left, 1));
        Press(run, buttons.RightButton);
        Assert.True(run.RunUntil(() => buttons.AwaitButton == ActiveButton.Right, 1));
        Assert.True(run.RunUntil(() => buttons.AwaitButton == ActiveButton.Left, 2));
        Assert.Equal((3, 1, 0f), (buttons.CurrentTapAmount, buttons.StepBar.CurrentCount, buttons.Treadmill.CurrentSpeed));
    });

    [Fact]
    public void A_planted_foot_goes_back_with_the_belt_and_a_restart_silences_it() => Isolated.Run(static () =>
    {
        using var run = Start("Ba", out var buttons);
        var belt = buttons.Node.FindBelow<Belt>()!;
        var runner = MiniGameSystemManager.CurrentMiniGameManager!.BasketballPlayer!.Model;
        foreach (var gait in (string[])["Walk", "Run", "HardRunning"])
        {
            var legs = runner.Animator;
            Assert.True(run.PlayUntil(() => legs.State == gait && !legs.IsFading && legs.NormalizedTime % 1 < 0.1f, 20));
            var (foot, rolled) = (runner.Pose.RightFoot.Ahead, belt.Distance);
            run.Step();
            Assert.True(belt.Distance > rolled);
            Assert.Equal(belt.Distance - rolled, foot - runner.Pose.RightFoot.Ahead, 0.002f);
        }

        GamePanelUI.RestartLevelClicked.Raise();
        run.Run(2);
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
