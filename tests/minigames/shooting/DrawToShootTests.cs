using MiniGames.DrawToShoot;
using MiniGameSystem;

namespace MiniGames.Tests;

public class DrawToShootTests
{
    private static readonly Vector2 Start = new(540, 800);

    [Theory]
    [InlineData(nameof(Skill.Skilled), true)]
    [InlineData(nameof(Skill.Sloppy), false)]
    public void The_level_is_won_however_the_shots_go(string skill, bool goesWell) =>
        Isolated.Run((skill, goesWell), static test =>
        {
            using var run = Begin(out _, Enum.Parse<Skill>(test.skill));
            var report = run.PlayLevel();
            Assert.Equal((true, test.goesWell), (report.Won, report.WentWell));
            Assert.Empty(run.Exceptions);
        });

    [Fact]
    public void A_flick_of_one_frame_scores_and_a_scribble_too_short_costs_no_ball() => Isolated.Run(static () =>
    {
        using var run = Begin(out var game);
        run.Perform(run.Player.Finger.Swipe(Start, Start + new Vector2(0, 130), seconds: 1));
        run.Run(2);
        Assert.Equal((0, true), (game.NodeCreator.CurrentShot, game.NodeCreator.TakesInput));

        run.Perform(run.Player.Finger.Swipe(Start, Start + new Vector2(0, 450), seconds: 0));
        run.Run(2);
        Assert.Equal((1, 1), (game.NodeCreator.CurrentShot, game.Level.Results.Hits));
    });

    [Theory]
    [InlineData(280, 0, 450, true)]
    [InlineData(-280, 0, 450, true)]
    [InlineData(0, 0, 900, true)]
    [InlineData(0, 250, 450, false)]
    [InlineData(0, -250, 450, false)]
    [InlineData(0, 0, 170, false)]
    [InlineData(0, 0, -450, false)]
    public void The_ball_bends_and_ends_as_the_stroke_does(int bow, int aside, int up, bool scores) =>
        Isolated.Run((bow, aside, up, scores), static test =>
        {
            using var run = Begin(out var game);
            var (ball, widest) = (game.Level.PhysicBalls[0].Body, 0f);
            run.Perform(run.Player.Finger.Drag(
                t => Start + new Vector2(test.aside * t + test.bow * MathF.Sin(MathF.PI * t), test.up * t), seconds: 0.3f));

            Assert.True(run.RunUntil(() =>
            {
                if (!ball.UsesGravity) widest = MathF.MaxMagnitude(widest, ball.Position.X);
                return game.Level.Results.Recorded == 1;
            }, 5));
            Assert.Equal(test.scores, game.Level.Results.Hits == 1);
            Assert.Equal(Math.Sign(test.bow + test.aside), MathF.Abs(widest) < 0.7f ? 0 : Math.Sign(widest));
        });

    [Fact]
    public void A_restart_in_flight_leaves_nothing_behind() => Isolated.Run(static () =>
    {
        using var run = Begin(out var game);
        run.PlayUntil(() => game.Level.PhysicBalls[0].IsLive);
        GamePanelUI.RestartLevelClicked.Raise();
        run.Run(2);

        Assert.False(game.IsAlive);
        Assert.Single(Scene.Root.FindAllBelow<AudioSource>(), source => source is { IsPlaying: true, Loop: true });
        Assert.True(run.PlayLevel().WentWell);
        Assert.Empty(run.Exceptions);
    });

    private static Playthrough Begin(out Controller game, Skill skill = Skill.Skilled)
    {
        var run = new Playthrough(new PlayOptions { Levels = "Oa", Skill = skill });
        var controller = game = run.Begin<DrawToShootMiniGameManager>().Controller;
        run.PlayUntil(() => controller.NodeCreator.TakesInput);
        return run;
    }
}
