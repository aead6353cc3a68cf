using MiniGames.TireCurveballScripts;
using static MiniGames.TireCurveballScripts.Line;

namespace MiniGames.Tests;

public class CurvedPassTests
{
    [Theory]
    [InlineData("Ma", nameof(Skill.Human), true)]
    [InlineData("Mb", nameof(Skill.Sloppy), false)]
    [InlineData("Mc", nameof(Skill.Skilled), true)]
    public void Eight_passes_win_the_level_however_they_go(string level, string skill, bool goesWell) =>
        Isolated.Run((level, skill, goesWell), static test =>
        {
            using var run = Start(test.level, out var game, Enum.Parse<Skill>(test.skill));
            var report = run.PlayLevel();
            Assert.Equal((true, test.goesWell, 8), (report.Won, report.WentWell, game.Level.Results.Recorded));
            Assert.Empty(run.Exceptions);
        });

    [Fact]
    public void The_line_is_red_until_the_last_obstacle_has_left_it() => Isolated.Run(static () =>
    {
        using var run = Start("Ma", out var game);
        var tires = ParkTires(game);
        run.Player.Finger.Press(Screen.Center);

        foreach (var tire in tires)
        {
            run.Run(0.2f);
            Assert.Equal(ELineColors.Red, game.Level.Line.Color);
            tire.Node.LocalPosition = Vector3.Right * 3;
        }

        run.Run(0.2f);
        Assert.Equal(ELineColors.Green, game.Level.Line.Color);
    });

    [Fact]
    public void The_quickest_click_is_still_blocked_and_one_during_the_flight_throws_nothing() => Isolated.Run(static () =>
    {
        using var run = Start("Ma", out var game);
        ParkTires(game);
        run.Run(0.1f);
        for (var click = 0; click < 3; click++)
        {
            run.Player.Finger.Press(Screen.Center);
            run.Player.Finger.Release();
            run.Step();
        }

        run.Run(2);
        Assert.Equal((1, 0, true), (game.Level.Results.Recorded, game.Level.Results.Hits, game.CanShoot));
    });

    [Fact]
    public void The_receiver_stays_in_bounds_and_scores_from_there() => Isolated.Run(static () =>
    {
        using var run = Start("Ma", out var game);
        ParkTires(game);
        run.Player.Finger.Press(new(100, 600));
        run.Step();
        run.Player.Finger.MoveTo(new(1000, 600));
        run.Run(1);
        Assert.Equal(Partner.MovementClampX, game.Level.Partner.Node.Position.X, 0.01f);

        run.Player.Finger.Release();
        Assert.True(run.RunUntil(() => game.Node.FindBelow<Ball>() is { } ball
            && Vector3.Distance(ball.Node.Position, game.Node.FindBelow<Hoop>()!.Model.NetBottom) < 0.1f, 4));
    });

    // Stops the rows, with one tyre of each straight ahead and the others gone.
    private static List<Tire> ParkTires(Controller game) =>
    [
        .. game.Node.FindAllBelow<ObstacleMovement>().Select(row =>
        {
            row.Enabled = false;
            var tires = row.Node.FindAllBelow<Tire>();
            foreach (var other in tires.Skip(1)) other.Inactive();
            return tires[0].At(0, 0, 0);
        }),
    ];

    private static Playthrough Start(string level, out Controller game, Skill skill = Skill.Skilled)
    {
        var run = new Playthrough(new PlayOptions { Levels = level, Skill = skill });
        var input = (game = run.Begin<TireCurveBallMiniGameManager>().Controller).InputHandler;
        run.PlayUntil(() => Finger.CanClick(input));
        return run;
    }
}
