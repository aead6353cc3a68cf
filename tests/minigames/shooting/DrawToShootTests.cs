/*
 * Plays draw-to-shoot levels with a simulated finger and checks how drawn strokes become nodes, a
 * bent flight path and finally a hit or a miss. Begin starts a level and hands over its Controller
 * once strokes are accepted; a test then drags the finger or lets the playthrough act, and reads
 * the node lists, the ball and the results row. Each test that plays runs inside Isolated.Run with
 * a static lambda, so test data has to go in as an argument. The path test needs no level and
 * feeds ShotPath a node list of its own.
 */
using MiniGames.DrawToShoot;
using MiniGames.Practice;
using MiniGameSystem;

namespace MiniGames.Tests;

public class DrawToShootTests
{
    [Theory]
    [InlineData(nameof(Skill.Skilled), true)]
    [InlineData(nameof(Skill.Sloppy), false)]
    public void The_level_is_won_however_the_shots_go(string skill, bool goesWell) =>
        Isolated.Run((skill, goesWell), static test =>
        {
            // Both skills must end with Won true; WentWell is the half of the report that follows
            // the skill.
            using var run = Begin(out _, Enum.Parse<Skill>(test.skill));
            var report = run.PlayLevel();
            Assert.Equal((true, test.goesWell), (report.Won, report.WentWell));
            Assert.Empty(run.Exceptions);
        });

    // Each frame of these strokes moves the finger 40 pixels, farther than the nodes' radius.
    [Fact]
    public void A_stroke_of_nine_nodes_costs_no_ball_and_one_of_ten_shoots() => Isolated.Run(static () =>
    {
        using var run = Begin(out var game);
        var start = new Vector2(540, 700);
        // At 40 pixels a frame, 320 pixels are eight moves, which with the starting point make
        // nine nodes. That is one short of a shot, so the counter stays at 0 and input stays open.
        run.Perform(run.Player.Finger.Drag(t => start + new Vector2(0, 320 * t), seconds: 8.5f / 60));
        run.Run(2);
        Assert.Equal((0, true), (game.NodeCreator.CurrentShot, game.NodeCreator.TakesInput));

        // This stroke is one move longer: 360 / 40 = 9 moves plus the start gives the tenth node,
        // which shoots and closes the input.
        run.Perform(run.Player.Finger.Drag(t => start + new Vector2(0, 360 * t), seconds: 9.5f / 60));
        Assert.Equal((1, false), (game.NodeCreator.CurrentShot, game.NodeCreator.TakesInput));
        // The nodes of the stroke that shot are still in the list afterwards, and none of the nine
        // from the stroke before are added to them.
        Assert.Equal(10, Held(game.NodeCreator));
    });

    // Its frames move the finger 11 pixels each, less than the nodes' radius.
    [Fact]
    public void A_long_slow_stroke_keeps_its_newest_nodes_a_radius_apart() => Isolated.Run(static () =>
    {
        using var run = Begin(out var game);
        var (nodes, start, way) = (game.NodeCreator, new Vector2(300, 400), new Vector2(480, 1200));
        var held = new List<Vector2>();
        // The screen nodes are copied at the moment of the shot. Because AddRange appends, a
        // second Shoot would double the count checked below.
        game.NodeCreator.Shoot += () => held.AddRange(nodes.ScreenNodes);
        run.Perform(run.Player.Finger.Drag(t => start + way * t, seconds: 2));

        Assert.Equal(nodes.MaxNodes, held.Count);
        // The last slot stays empty even when the stroke is far longer than the list, so the
        // newest node is the one before it.
        Assert.Equal(Vector2.Zero, held[^1]);
        // The newest node may trail the end of the stroke by three frames of travel, 33 pixels; a
        // list that had stopped at its first nodes would lie much farther back.
        Assert.InRange(Vector2.Distance(held[^2], start + way), 0, 3 * 11);
        // The loop stops short of the empty last slot, which would otherwise be compared as a node
        // at zero.
        for (var i = 1; i < nodes.MaxNodes - 1; i++)
        {
            // A node is laid on a frame, not exactly on the radius, so a gap may run over it, here
            // by up to half.
            Assert.InRange(Vector3.Distance(nodes.WorldNodes[i], nodes.WorldNodes[i - 1]),
                nodes.NodeRadius, 1.5f * nodes.NodeRadius);
            // The stroke climbs the screen, so rising heights prove that the list runs from oldest
            // to newest.
            Assert.True(held[i].Y > held[i - 1].Y);
        }
    });

    /// <summary>
    /// The numbers shape the stroke: bow is its sideways swing in pixels at the middle, aside its
    /// sideways drift at the end, and reach the part of the way to the hoop that it covers. A reach
    /// of 1.8 draws past the hoop and -1 draws away from it.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 1, true)]
    [InlineData(250, 0, 1, true)]
    [InlineData(-250, 0, 1, true)]
    [InlineData(0, 80, 1, true)]
    [InlineData(0, 0, 1.8f, true)]
    [InlineData(0, 220, 1, false)]
    [InlineData(0, -220, 1, false)]
    [InlineData(0, 0, -1, false)]
    public void A_stroke_from_the_ball_to_the_hoop_scores_and_one_beside_it_or_away_misses(
        int bow, int aside, float reach, bool scores) => Isolated.Run((bow, aside, reach, scores), static test =>
        {
            using var run = Begin(out var game);
            var (ball, widest) = (game.Level.PhysicBalls[0], 0f);
            var from = game.GameCamera.WorldToScreen(game.Level.Character.Model.BallSocket.Position).XY;
            var way = (game.GameCamera.WorldToScreen(game.Level.Hoop.Model.RimCenter).XY - from) * test.reach;
            // The sine is 0 at both ends and 1 halfway. A bow of 250 is therefore 250 pixels out
            // at t = 0.5 and back on the line at the end, while an aside of 80 is 40 out at the
            // middle and 80 at the end.
            run.Perform(run.Player.Finger.Drag(
                t => from + way * t + new Vector2(test.aside * t + test.bow * MathF.Sin(MathF.PI * t), 0), seconds: 0.5f));

            Assert.True(run.RunUntil(() =>
            {
                // MaxMagnitude keeps the sign, so 0.2 followed by -0.5 gives -0.5 and the side is
                // not lost. Sampling ends at the first collision, since a bounce could carry the
                // ball anywhere.
                if (ball.IsLive && !ball.Collisioned) widest = MathF.MaxMagnitude(widest, ball.Node.Position.X);
                return game.Level.UiController.Results.Recorded == 1;
            }, 5));
            Assert.Equal(test.scores, game.Level.UiController.Results.Hits == 1);

            // A basket plays the hoop's swish and then its bounce; a miss leaves the hoop still.
            var (hoop, states) = (game.Level.StandartHoopAnimator, new List<string>());
            // The predicate returns false each time, so the whole half second is run and the
            // animator's state is sampled on every frame.
            run.RunUntil(() =>
            {
                states.Add(hoop.State);
                return false;
            }, 0.5f);
            string[] played = test.scores ? [HoopClips.BasketIn, HoopClips.HoopBounce] : [];
            // Distinct keeps the order of first appearance, so this checks the sequence of the
            // clips as well as their names.
            Assert.Equal(played, states.Distinct().Where(state => state != "Still"));

            // A wide bow or a stroke well to one side carries the ball out to that side.
            var side = test.bow + test.aside;
            // An aside of 80 is expected to count as straight and one of 220 as a side. On the
            // measured half, a ball that strays less than 0.3 counts as straight.
            Assert.Equal(Math.Abs(side) < 200 ? 0 : Math.Sign(side), MathF.Abs(widest) < 0.3f ? 0 : Math.Sign(widest));
        });

    [Fact]
    public void The_path_bends_at_the_widest_node_counted_against_the_lists_size() => Isolated.Run(static () =>
    {
        var path = new ShotPath(new(Z: true), new(new(2, 1, 10), FollowSpeed: 1), CameraAngle: 0);
        // Five nodes are copied into twenty slots, and the rest stay zero, as in the list of a
        // stroke that is not full.
        var bowed = new Vector2[20];
        Vector2[] drawn = [new(500, 400), new(560, 600), new(620, 800), new(560, 1000), new(520, 1200)];
        drawn.CopyTo(bowed, 0);
        // Any count other than three points leaves all three at zero; the start would still match
        // then, but the middle would not.
        var (start, middle, end) = path.Through(bowed) is [var a, var b, var c] ? (a, b, c) : default;

        // The widest node is the third: the bend is 3/21 of the way, and leans as far as the fourth node.
        Assert.Equal(Vector3.Zero, start);
        // The lean is the fourth node less the first: 560 - 500 = 60 across and 1000 - 400 = 600
        // up. The 21 is the twenty slots plus one, not the five nodes drawn.
        Assert.Equal(new Vector3(60f / 1080 * 2, 600f / 1920 + 1.5f, 10 * 3f / 21), middle);
        // The end is taken from the last node less the first, 520 - 500 = 20 and 1200 - 400 = 800,
        // at the full depth of 10.
        Assert.Equal(new Vector3(20f / 1080 * 2, 800f / 1920, 10), end);

        // An upright stroke has no widest node: it bends after its last one, and leans as its whole does.
        var upright = new Vector2[20];
        Vector2[] straight = [new(500, 400), new(500, 700), new(500, 1000)];
        straight.CopyTo(upright, 0);
        // Three nodes put the bend at place 4 of 21. The whole stroke is 0 across and 1000 - 400 =
        // 600 up.
        Assert.Equal(new Vector3(0, 600f / 1920 + 1.5f, 10 * 4f / 21), path.Through(upright)[1]);
    });

    [Fact]
    public void The_camera_rides_the_levels_crane_and_the_row_slides_in_from_the_right() => Isolated.Run(static () =>
    {
        using var run = Begin(out var game);
        var content = game.Level.UiController.Results.Node.Parent!;
        Assert.Same(game, Controller.Instance);
        Assert.Same(game.Level.CameraParent, game.GameCamera.Node.Parent);
        // With no offset or turn of its own, the camera stands exactly where its parent puts it.
        Assert.Equal((Vector3.Zero, 0f), (game.GameCamera.Node.LocalPosition, game.GameCamera.Node.LocalEuler.Length()));
        Assert.Equal(UiController.HiddenX, content.LocalPosition.X, 0.01f);

        run.Run(1);
        Assert.Equal(UiController.RestingX, content.LocalPosition.X, 0.01f);

        // More icons join the row, and the results fill it again from the first.
        var (ui, balls) = (game.Level.UiController, game.Level.HiddenBalls.Count);
        // One icon is filled first, so that a Recorded of 0 afterwards shows a fresh start and not
        // a row that was never touched.
        ui.FillBall();
        ui.CreateContent(2);
        Assert.Equal((balls + 2, 0), (ui.Results.Count, ui.Results.Recorded));
    });

    [Fact]
    public void A_restart_in_flight_leaves_nothing_behind() => Isolated.Run(static () =>
    {
        using var run = Begin(out var game);
        // The restart has to come while the ball is live, when the shot still has work pending.
        run.PlayUntil(() => game.Level.PhysicBalls[0].IsLive);
        GamePanelUI.RestartLevelClicked.Raise();
        run.Run(2);

        // The variable still holds the controller from before the restart, so this checks that the
        // old one is gone.
        Assert.False(game.IsAlive);
        // Exactly one looping source may be playing; a loop left over from the first start would
        // make two.
        Assert.Single(Scene.Root.FindAllBelow<AudioSource>(), source => source is { IsPlaying: true, Loop: true });
        Assert.True(run.PlayLevel().WentWell);
        Assert.Empty(run.Exceptions);
    });

    /// <summary>
    /// Unused slots hold zero, so a node is counted when it differs from zero; one lying exactly at
    /// the screen's origin would be missed.
    /// </summary>
    private static int Held(NodeCreator nodes)
    {
        var count = 0;
        foreach (var node in nodes.ScreenNodes)
            if (node != Vector2.Zero) count++;
        return count;
    }

    /// <summary>
    /// Returns once the first stroke would be accepted; the caller disposes the run. The controller
    /// is kept in a second variable because a lambda cannot capture an out parameter.
    /// </summary>
    private static Playthrough Begin(out Controller game, Skill skill = Skill.Skilled)
    {
        var run = new Playthrough(new PlayOptions { Levels = "Oa", Skill = skill });
        var controller = game = run.Begin<DrawToShootMiniGameManager>().Controller;
        run.PlayUntil(() => controller.NodeCreator.TakesInput);
        return run;
    }
}
