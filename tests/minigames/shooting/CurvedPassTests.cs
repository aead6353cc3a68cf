/*
 * Plays the passing game, in which a finger drags a receiver and its release throws a ball along a
 * spline past moving rows of obstacles. Start opens a level and waits until its input can be
 * clicked. From there a test either lets the simulated player finish the level or takes the finger
 * itself, usually after ParkTires has stopped the rows so that the outcome no longer depends on
 * timing. Drag holds the finger down and moves it, and leaves the release to the test. Outcomes
 * are read from the results, the colour of the line and ShootIndex, which moves on when a pass is
 * marked.
 */
using Engine.UI;
using MiniGames.TireCurveballScripts;
using MiniGameSystem;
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
            // All three levels are won with eight results recorded. The sloppy player differs only
            // in that the level does not go well, so misses use up passes without losing the
            // level.
            Assert.Equal((true, test.goesWell, 8), (report.Won, report.WentWell, game.Level.Results.Recorded));
            Assert.Empty(run.Exceptions);
        });

    [Fact]
    public void A_restart_leaves_only_the_new_levels_listeners() => Isolated.Run(static () =>
    {
        using var run = Start("Ma", out var game);
        run.PlayUntil(() => game.ShootIndex == 1);
        GamePanelUI.RestartLevelClicked.Raise();
        Assert.True(run.RunUntil(() => !game.IsAlive, 2));

        Assert.True(run.PlayLevel().Won);
        // These events belong to the type and not to one controller, so listeners of the game that
        // was restarted would remain and raise the counts if they were not taken off.
        Assert.Equal((3, 2, 1), (Controller.OnStart.ListenerCount, Controller.OnReadyToShoot.ListenerCount,
            Controller.OnPlayerShootEnd.ListenerCount));
        Assert.Empty(run.Exceptions);
    });

    // The chest room switches the game off while it is open, long after the start that handed out the finger.
    [Fact]
    public void A_game_paused_under_a_micro_game_takes_the_finger_again() => Isolated.Run(static () =>
    {
        using var run = Start("Ma", out var game);
        run.PlayUntil(() => game.ShootIndex == 2);
        var system = GameManager.MiniGameSystemManager!;
        // Deactivating the game between two passes makes it lose its hold on the finger. It must
        // be ready for input again after resuming, or the player would stall.
        system.PauseMinigame(deactivateMinigame: true);
        run.Run(0.5f);
        system.ResumeMinigame(activateMinigame: true);

        Assert.Null(run.PlayLevel().StalledAt);
        Assert.Equal(8, game.Level.Results.Recorded);
        Assert.Empty(run.Exceptions);
    });

    [Theory]
    [InlineData(nameof(Skill.Skilled))]
    [InlineData(nameof(Skill.Sloppy))]
    public void A_press_taken_by_something_drifting_over_the_court_only_costs_a_try(string skill) =>
        Isolated.Run(skill, static skill =>
        {
            using var run = Start("Ma", out var game, Enum.Parse<Skill>(skill));
            var frames = 0;
            // The counter is compared before it goes up, so this holds at the third check and lets
            // the player get started before the cover appears.
            run.PlayUntil(() => frames++ == 2);

            // Comes over the thumb's spot once the pilot has looked, as a bubble drifts in, and leaves while the finger is down.
            var cover = game.Node.Canvas("Over the court", order: 5).Box("Bubble")
                .AnchoredBottom().Pivoted(0.5f, 0).Sized(Screen.Width, Screen.Height * 0.4f).Add(new Button(() => { })).Node;
            // The input still counts as clickable with the cover just added, so the player goes
            // ahead with a press that the cover then receives.
            Assert.True(Finger.CanClick(game.InputHandler));

            Assert.True(run.PlayUntil(() => run.Player.Finger.IsDown, 2));
            // Makes sure that the press really went to the cover, since otherwise the rest would
            // be an ordinary level.
            Assert.Same(cover, Pointer.Pressed);
            cover.Active = false;

            Assert.Null(run.PlayLevel().StalledAt);
            Assert.Equal(8, game.Level.Results.Recorded);
            Assert.Empty(run.Exceptions);
        });

    [Fact]
    public void The_line_turns_green_as_any_obstacle_leaves_it_though_a_pass_is_still_blocked() => Isolated.Run(static () =>
    {
        using var run = Start("Ma", out var game);
        var tires = ParkTires(game);
        run.Player.Finger.Press(Screen.Center);
        run.Run(0.2f);
        Assert.Equal(ELineColors.Red, game.Level.Line.Color);

        // Moves one of the two parked tyres out of the line and leaves the other in it.
        tires[0].Node.LocalPosition = Vector3.Right * 3;
        run.Run(0.2f);
        // The colour alone does not tell whether a pass will get through: it is green here while
        // IsOnWheel still holds, and the obstacle kept is the second tyre.
        Assert.Equal((ELineColors.Green, true), (game.Level.Line.Color, game.Level.Line.IsOnWheel()));
        Assert.Same(tires[1].Node, game.Level.Line.CollidedTransform);
    });

    [Fact]
    public void The_quickest_click_is_still_blocked_and_one_during_the_flight_throws_nothing() => Isolated.Run(static () =>
    {
        using var run = Start("Ma", out var game);
        ParkTires(game);
        run.Run(0.1f);
        // Each click goes down and up within one step. The first throws the ball and the other two
        // come during its flight, so a single result may be recorded, with no hit because of the
        // parked tyres.
        for (var click = 0; click < 3; click++)
        {
            run.Player.Finger.Press(Screen.Center);
            run.Player.Finger.Release();
            run.Step();
        }

        run.Run(2);
        Assert.Equal((1, 0, true), (game.Level.Results.Recorded, game.Level.Results.Hits, game.Level.Player.CanShoot));
    });

    [Fact]
    public void The_receiver_stays_in_bounds_and_scores_from_there() => Isolated.Run(static () =>
    {
        using var run = Start("Ma", out var game);
        ParkTires(game);
        Drag(run, 100, 1000);
        // The drag asks for more than the court allows, so the receiver must stop at the limit.
        Assert.Equal(Partner.MovementClampX, game.Level.Partner.Node.Position.X, 0.01f);

        run.Player.Finger.Release();
        var ball = game.Level.ThrowBalls[0];
        Assert.True(run.RunUntil(
            () => Vector3.Distance(ball.Node.Position, game.Node.FindBelow<Hoop>()!.Model.NetBottom) < 0.1f, 4));
    });

    [Fact]
    public void A_clean_pass_is_marked_at_its_first_checkpoint_and_a_blocked_one_where_it_meets_the_tyre() =>
        Isolated.Run(static () =>
        {
            using var run = Start("Ma", out var game);
            ParkTires(game);
            Drag(run, 100, 1000);
            run.Player.Finger.Release();
            run.Step();
            // One step after the release the pass is on its way but not yet marked: ShootCount is
            // still 0, and so is ShootIndex.
            Assert.Equal((1, 0), (game.ShootCount + 1, game.ShootIndex));
            Assert.True(run.RunUntil(() => game.ShootIndex == 1, 0.1f));

            // The second drag has to wait until the player may shoot again, or its release would
            // throw nothing.
            Assert.True(run.RunUntil(() => game.Level.Player.CanShoot, 4));
            Drag(run, 1000, 650);
            Assert.Equal(Line.ELineColors.Red, game.Level.Line.Color);
            // Read before the release, because the line may find another obstacle once the ball is
            // flying.
            var blockedAt = game.Level.Line.IsOnWheel() ? game.Level.Line.ObstacleIndex : -1;
            run.Player.Finger.Release();
            // Two followers exist, one for the ball and one for the receiver's own way, so the
            // ball's is found by its spline.
            var flying = game.Node.FindAllBelow<SplineFollower>().Single(follower => follower.Spline == PassSpline(game));
            Assert.True(run.RunUntil(() => game.ShootIndex == 2, 1));
            // The blocked pass must be marked between the checkpoint of the obstacle and the one
            // after it, and not at the first checkpoint as the clean pass was.
            Assert.InRange(flying.Progress, game.Level.Line.CheckpointAt(blockedAt), game.Level.Line.CheckpointAt(blockedAt + 1));
            Assert.Equal(1, game.Level.Results.Hits);
        });

    [Theory]
    [InlineData("Ma", MovementManager.ArcHeight)]
    [InlineData("Mc", MovementManager.HighArcHeight)]
    public void Only_the_third_level_passes_high(string level, float height) => Isolated.Run((level, height), static test =>
    {
        using var run = Start(test.level, out var game);
        var spline = PassSpline(game);
        // The two points after the second carry the height of the pass, so both must match the
        // level's constant.
        Assert.Equal((test.height, test.height), (spline[2].Y, spline[3].Y));
    });

    [Fact]
    public void The_receivers_own_way_starts_wherever_they_are_dragged_and_keeps_its_far_end() => Isolated.Run(static () =>
    {
        using var run = Start("Ma", out var game);
        var ring = game.Node.FindAllBelow<SplineFollower>().Single(follower => follower.Spline != PassSpline(game));
        var way = ring.Spline!;
        // The points are copied out, as dragging the receiver changes the spline itself.
        var before = Points(way);

        ParkTires(game);
        Drag(run, 100, 1000);
        var x = game.Level.Partner.Node.Position.X;
        Assert.True(x > 1);
        var after = Points(way);
        // The first two points take on the receiver's x and the last two keep theirs, so the way
        // bends from wherever the receiver stands to the same end.
        Assert.Equal([x, x, before[2].X, before[3].X], after.Select(point => point.X));
        Assert.Equal(before.Select(point => (point.Y, point.Z)), after.Select(point => (point.Y, point.Z)));
        Assert.Equal(x, ring.Node.Position.X, 0.001f);

        run.Player.Finger.Release();
        Assert.True(run.RunUntil(() => game.ShootIndex == 1, 4));
        Assert.True(run.RunUntil(() => game.Level.Player.CanShoot, 4));
        // After the hit the ring must be back at the start of its way and at rest, ready for the
        // next pass, and that start is still under the receiver.
        Assert.Equal((1, 0f, 0f), (game.Level.Results.Hits, ring.Speed, ring.Progress));
        Assert.Equal(x, ring.Node.Position.X, 0.001f);
    });

    [Fact]
    public void On_the_third_level_a_pass_that_meets_an_open_lid_knocks_the_can() => Isolated.Run(static () =>
    {
        using var run = Start("Mc", out var game);
        var row = game.Node.FindBelow<TrashMovement>()!;
        // The row's tweens must stop first, or they would carry it away from the position set
        // next.
        row.CancelTweens();
        row.Node.Position = row.Node.Position with { X = 0 };
        foreach (var other in row.Obstacles.Skip(1)) other.Inactive();
        var can = row.Obstacles[0].At(0, 0, 0);
        can.OpenAnimation();
        // Lets the lid open before the finger goes down, since it is the open lid that the line
        // has to meet.
        run.Run(0.4f);

        run.Player.Finger.Press(Screen.Center);
        run.Run(0.1f);
        Assert.Equal(Line.ELineColors.Red, game.Level.Line.Color);
        run.Player.Finger.Release();
        var animator = can.Node.Get<Animator>();
        // The clip plays for a short while, so the blend is checked on every frame and not once at
        // the end.
        Assert.True(run.RunUntil(() => animator.Mix.ToArray().Any(sample => sample.Clip.Name == "Hit"), 1));
        Assert.Equal((1, 0), (game.Level.Results.Recorded, game.Level.Results.Hits));
    });

    [Fact]
    public void A_row_steps_by_its_spacing_and_takes_its_obstacles_round_in_turn() => Isolated.Run(static () =>
    {
        using var run = Start("Ma", out var game);
        var row = game.Node.FindAllBelow<ObstacleMovement>().First(row => row.Direction == ObstacleMovement.EDirection.Left);
        var moved = new List<int>();
        // One step more than there are obstacles, so that the turn is seen to begin again.
        for (var step = 0; step < row.Obstacles.Count + 1; step++)
        {
            var before = row.Obstacles.Select(obstacle => obstacle.Node.LocalPosition.X).ToArray();
            var x = row.Node.Position.X;
            // The row moves left, so its x falls by the spacing. Half a second is allowed beyond
            // the length of the tween.
            run.RunUntil(() => row.Node.Position.X <= x - row.MoveTweenData.Value + 0.001f, row.MoveTweenData.Duration + 0.5f);
            run.Step();
            // Local positions do not change as the row moves, so a different x marks the obstacle
            // that was taken to the other end.
            moved.AddRange(row.Obstacles.Index().Where(o => o.Item.Node.LocalPosition.X != before[o.Index]).Select(o => o.Index));
        }

        // With four obstacles, the five steps move the second, third and fourth, then the first,
        // and then the second again.
        Assert.Equal([1, 2, 3, 0, 1], moved.Take(5));
    });

    private static Spline PassSpline(Controller game) => game.Level.Movement.Node.Get<Spline>();

    private static Vector3[] Points(Spline spline) => [.. Enumerable.Range(0, spline.Count).Select(i => spline[i])];

    // Stops the rows, with one tyre of each straight ahead and the others gone.
    private static List<Tire> ParkTires(Controller game) =>
    [
        .. game.Node.FindAllBelow<ObstacleMovement>().Select(row =>
        {
            // Cancelled before the row is placed, so that no running tween moves it on. The tyre
            // kept is then put at the row's own origin, which brings it to x 0 as well.
            row.CancelTweens();
            row.Node.Position = row.Node.Position with { X = 0 };
            var tires = row.Node.FindAllBelow<Tire>();
            foreach (var other in tires.Skip(1)) other.Inactive();
            return tires[0].At(0, 0, 0);
        }),
    ];

    // Holds the finger down and moves it across, so that the receiver follows for a second.
    private static void Drag(Playthrough run, float fromX, float toX)
    {
        run.Player.Finger.Press(new(fromX, 600));
        // The press has to be handled at its first spot before the finger moves, so that the move
        // counts as a drag.
        run.Step();
        run.Player.Finger.MoveTo(new(toX, 600));
        run.Run(1);
    }

    private static Playthrough Start(string level, out Controller game, Skill skill = Skill.Skilled)
    {
        var run = new Playthrough(new PlayOptions { Levels = level, Skill = skill });
        // Kept in a local because the lambda below cannot capture the out parameter.
        var input = (game = run.Begin<TireCurveBallMiniGameManager>().Controller).InputHandler;
        run.PlayUntil(() => Finger.CanClick(input));
        return run;
    }
}
