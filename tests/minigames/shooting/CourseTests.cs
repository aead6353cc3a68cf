/*
 * Throws real balls at the hoop on each course and checks where they go, what the obstacle stops
 * and what happens to a drone that is hit. Open clears the scene and builds a range with a single
 * course, which a test has first changed to switch off whatever would disturb it. Throw shoots the
 * machine's next ball and steps the host until it lands, giving back a Flight that tells whether
 * it scored, touched the rim and how far it got. A level serves many throws, so its supply of
 * balls has to last.
 */
using Art;
using MiniGames.Shooting;
using MiniGames.Shots;
using MiniGameSystem;

namespace MiniGames.Tests;

/// <summary>Real throws on the real courses, with no level loop around them.</summary>
public class CourseTests
{
    [Fact]
    public void Every_tier_flies_as_the_bar_said_on_every_course() => Isolated.Run(static () =>
    {
        using var host = new TestHost();
        foreach (var course in Courses.All)
        {
            // Eleven balls are thrown on each course, so 99 cannot run out, and with no obstacle
            // or drone the flight depends on the shot alone.
            var level = Open(course with { HasObstacle = false, IsDroneEnabled = false, Balls = 99 });
            Expect(Shot.Perfect, flight => flight is { Scored: true, HitRim: false });
            Expect(new(0.8f), flight => flight.Scored);
            Expect(new(0.5f), flight => flight is { Scored: false, HitRim: true });
            // A short release that barely misses takes the long miss force, and one that clearly misses the short one.
            foreach (var (percentage, isShort) in ((float, bool)[])[(0.2f, false), (0.2f, false), (0, true), (0, true)])
                Expect(new(percentage, isShort), flight => flight is { Scored: false, Beyond: < -Hoops.InnerRadius });
            // The mirror of the cases above: with the flag turned round, the same percentages
            // carry the ball past the middle of the hoop instead of leaving it before the ring.
            foreach (var (percentage, isShort) in ((float, bool)[])[(0.2f, true), (0.2f, true), (0, false), (0, false)])
                Expect(new(percentage, isShort), flight => flight is { Scored: false, Beyond: > 0 });

            void Expect(Shot shot, Func<Flight, bool> isRight)
            {
                var flight = Throw(host, level, shot);
                Assert.True(isRight(flight), $"{shot} from {course.Spot.Feet} ft: {flight}");
            }
        }
    });

    [Fact]
    public void The_obstacle_blocks_while_up_but_never_a_hold_begun_while_it_is_down() => Isolated.Run(static () =>
    {
        using var host = new TestHost();
        foreach (var course in Courses.All.Where(course => course.HasObstacle))
        {
            var level = Open(course with { IsDroneEnabled = false });
            var (obstacle, machine) = (level.Obstacle!, level.Bar.BallMachine);
            // Waiting for up and then down lands on the first frame of a down spell. The next wait
            // therefore measures a whole spell, and not the rest of one already begun.
            FramesUntil(ObstacleState.Up);
            FramesUntil(ObstacleState.Down);
            var framesDown = FramesUntil(ObstacleState.Up);
            host.Run(1.2f);
            Assert.False(Throw(host, level, Shot.Perfect).Scored);

            FramesUntil(ObstacleState.Up);
            FramesUntil(ObstacleState.Down);
            // Stops two frames before the obstacle would rise. If it stayed down for 60 frames,
            // this would step 58.
            host.Step(framesDown - 2);
            // Stands in for the start of a hold. The obstacle must then stay down for the full
            // second, far beyond the two frames it had left, and the shot made on release must
            // pass.
            machine.SetObstacle(enabled: false);
            host.Run(1);
            Assert.Equal(ObstacleState.Down, obstacle.State);
            machine.SetObstacle(enabled: true);
            Assert.True(Throw(host, level, Shot.Perfect).Scored);

            int FramesUntil(ObstacleState state)
            {
                var start = Clock.Frame;
                Assert.True(host.RunUntil(() => obstacle.State == state, 10));
                return Clock.Frame - start;
            }
        }
    });

    [Fact]
    public void A_shot_knocks_the_drone_away_and_still_goes_in() => Isolated.Run(static () =>
    {
        using var host = new TestHost();
        foreach (var course in Courses.All.Where(course => course.IsDroneEnabled))
        {
            var level = Open(course with { HasObstacle = false, Balls = 99 });
            var drone = level.Node.FindBelow<Shooting_DroneController>()!;
            // The drone may not be in the way of every ball, so up to 30 are thrown until a hit
            // turns its collider off. Each must score, the one that strikes it included.
            for (var shot = 0; shot < 30 && drone.Collider.Enabled; shot++) Assert.True(Throw(host, level, Shot.Perfect).Scored);

            host.Step();
            Assert.Equal("Hit", drone.Animator.State);

            // It tumbles where it was struck, rather than sailing off with the ball's push.
            var struck = drone.Node.Position;
            host.Run(1);
            Assert.Equal(0, Vector3.Distance(struck, drone.Node.Position), tolerance: 0.01f);
        }
    });

    private static Shooting_Level Open(Course course)
    {
        // Without this, the range of the course before would stay in the scene beside the new one.
        Scene.Root.DestroyChildren();
        var game = ShootingRangeTemplate.Create([course]);
        Scene.Root.Child("Range").Add(new CreativeSceneManipulator { Manager = game });
        return game.Node.FindBelow<Shooting_Level>()!;
    }

    private static Flight Throw(TestHost host, Shooting_Level level, Shot shot)
    {
        var (machine, flight, hasLanded) = (level.Bar.BallMachine, new Flight(), false);
        // Taken before the shot, while the ball to be thrown is still the next one, so that its
        // events can be heard from the start.
        var ball = machine.NextBall!;
        // The direction from the shooter to the origin, where the hoop's middle lies. Distances
        // along it are negative in front of the hoop and positive behind it.
        var way = -machine.Shooter.Node.Position.Normalized;
        ball.HitRim += () => flight.HitRim = true;
        ball.Landed += (_, isBucket) => (flight.Scored, hasLanded) = (isBucket, true);

        machine.ShootTheBall(shot);
        Assert.True(host.RunUntil(maxSeconds: 8, condition: () =>
        {
            var at = ball.Node.Position;
            // Keeps the largest value seen above the rim. A ball that drops below it 0.5 in front
            // of the middle gives -0.5, and one that never rises that high leaves the starting
            // minimum.
            if (at.Y > Hoops.RimHeight) flight.Beyond = MathF.Max(flight.Beyond, Vector3.Dot(at, way));
            return hasLanded;
        }));
        // Returns a copy, because the handlers stay on the ball and could still change the first
        // record if it touched the rim after landing.
        return flight with { };
    }

    private sealed record Flight
    {
        public bool Scored { get; set; }

        public bool HitRim { get; set; }

        /// <summary>The farthest that the ball got while above the rim, in metres past its middle.</summary>
        public float Beyond { get; set; } = float.MinValue;
    }
}
