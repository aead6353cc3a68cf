/*
 * Checks the moves for slips that the eye would catch: feet that sink or slide, a ball that leaves
 * the hand, a seated body off its seat. Some tests solve the bones directly through Frames,
 * without a scene; others put a person in a test host and step it to include the animator. Moves
 * are looked up by name in Shared.
 */
namespace Art.Tests;

public sealed class MoveTests
{
    private const float Frame = Clock.RealDelta;

    /// <summary>
    /// Found by reflection, so a new public Move property on Moves joins the floor test by itself.
    /// The names in the InlineData lines are keys here, and a renamed property breaks them.
    /// </summary>
    private static readonly Dictionary<string, Move> Shared = typeof(Moves).GetProperties()
        .Where(property => property.PropertyType == typeof(Move))
        .ToDictionary(property => property.Name, property => (Move)property.GetValue(null)!);

    [Fact]
    public void NoShoeSinksIntoTheFloor()
    {
        using var host = new TestHost();
        var mesh = Person.Create(Cast.TeamMates[0], PersonDetail.Light).Renderer.Mesh.Geometry;
        // Shoes are taken to be whatever lies below 0.05 in the mesh before it is posed.
        var shoes = mesh.Vertices.Zip(mesh.Skin).Where(corner => corner.First.Position.Y < 0.05f).ToList();

        Assert.All(Shared.Values, move =>
        {
            var lowest =
                Frames(move).Min(bones => shoes.Min(corner => Skeleton.Skin(corner.First, corner.Second, bones).Position.Y));
            // Checked both ways: the lowest point of the whole move may not sink, but a move that
            // never comes down to the floor fails too.
            Assert.InRange(lowest, -0.02f, 0.02f);
        });
    }

    [Theory]
    [InlineData("Idle")]
    [InlineData("Dribble")]
    [InlineData("Defend")]
    [InlineData("ChestPass")]
    [InlineData("Despair")]
    [InlineData("FistPump")]
    public void StandingFeetDoNotSlide(string name)
    {
        foreach (var side in Enum.GetValues<BodySide>())
        {
            var toes = Frames(Shared[name]).Select(bones => bones[Skeleton.IndexOf(Bone.Toes, side)].Position).ToList();
            // Measured against the first frame, so a slow drift adds up and is caught.
            Assert.InRange(toes.Max(toe => Vector3.Distance(toe, toes[0])), 0, 0.003f);
        }
    }

    [Fact]
    public void ARunningFootKeepsPaceWithTheFloor()
    {
        var toes = Frames(Moves.Run).Select(bones => bones[(int)Bone.Toes].Position).Take(9).ToList();
        // The move runs on the spot, so a foot on the floor travels backwards and its Z falls.
        // From frame 2 to frame 8 is six frames of time, and distance over time must match the
        // running speed.
        Assert.Equal(Moves.RunSpeed, (toes[2].Z - toes[8].Z) / (6 * Frame), 0.1f);
    }

    [Theory]
    [InlineData("Dribble")]
    [InlineData("DribbleRun")]
    public void ADribbledBallMeetsTheHandAndTheFloor(string name)
    {
        using var host = new TestHost();
        var move = Shared[name];
        var person = Scene.Root.Adopt(Person.Create(Cast.TeamMates[0]).Doing(move));

        // The ball touches the hand when its centre is one radius away, and likewise the floor
        // when it is one radius up.
        Assert.Equal(Balls.Radius, Vector3.Distance(person.RightHand.Position, person.BallSocket.Position), 0.01f);
        Assert.Equal(Balls.Radius, move.At(move.TimeOf(MoveEvents.Bounce)).Ball.Y, 0.001f);
    }

    [Theory]
    [InlineData("JumpShot")]
    [InlineData("ChestPass")]
    [InlineData("Dunk")]
    public void EveryPlayerKeepsAHandOnTheBallUntilItsOneRelease(string name)
    {
        using var host = new TestHost();
        foreach (var player in Enum.GetValues<Characters>())
        {
            // Placed off the origin and turned, so a mix-up of local and world positions would
            // show.
            var person = Scene.Root.Adopt(Person.Create(Cast.InKit(player)).Doing(Moves.IdleWithBall)).At(3, 0, 2).Turned(70);
            var (hand, ball, releases) = (person.RightHand, person.BallSocket, 0);
            person.Animator.On(MoveEvents.Release, () => releases++);
            person.Play(Shared[name], then: Moves.Idle);
            for (var frame = 0; frame < 150; frame++)
            {
                // Held to the hand only until the release event; after that the ball is free to
                // leave.
                if (releases == 0) Assert.Equal(Balls.Radius, Vector3.Distance(hand.Position, ball.Position), 0.03f);
                host.Step();
            }

            // Also proves that the move ended and handed over to Idle within the 150 frames.
            Assert.Equal((1, "Idle"), (releases, person.Animator.State));
        }
    }

    [Theory]
    [InlineData("Cheer")]
    [InlineData("Clap")]
    [InlineData("Despair")]
    public void ASeatedMoveStaysOnTheSeatWithItsHandsLoweredToMatch(string name)
    {
        var (standing, seated) = (Frames(Shared[name]).ToList(), Frames(Moves.Seated(Shared[name])).ToList());
        var seat = Frames(Moves.Sit).First()[(int)Bone.Hips].Position.Y;
        // Negative: how far the hips sink from standing to sitting. The lowest point of each hand
        // must sink by about as much.
        var drop = Poses.Sit.Hips.Y - Poses.Stand.Hips.Y;

        Assert.All(seated, bones => Assert.InRange(bones[(int)Bone.Hips].Position.Y, seat - 0.06f, seat + 0.1f));
        foreach (var side in Enum.GetValues<BodySide>())
        {
            var toes = seated.Select(bones => bones[Skeleton.IndexOf(Bone.Toes, side)].Position).ToList();
            Assert.InRange(toes.Max(toe => Vector3.Distance(toe, toes[0])), 0, 0.003f);
            var hand = Skeleton.IndexOf(Bone.Hand, side);
            var (low, high) = (seated.Min(bones => bones[hand].Position.Y), standing.Min(bones => bones[hand].Position.Y));
            Assert.InRange(low - high, drop - 0.12f, drop + 0.12f);
        }
    }

    [Fact]
    public void ASpinDoesNotTurnBackAsItFadesOut()
    {
        using var host = new TestHost();
        // Ends on a full turn, which looks the same as none. Fading from 360 to 0 by plain numbers
        // would swing the body back round.
        var spin = Move.Once("Spin", (0, Poses.Stand), (0.5f, Poses.Stand with { Turn = new(0, 360, 0) }));
        var person = Scene.Root.Adopt(Person.Create(Cast.Coach));
        person.Play(spin, then: Moves.Idle, fade: 0);
        // The spin takes 0.5 seconds, so 0.6 lands inside the fade to Idle.
        host.Run(0.6f);

        Assert.True(person.Animator.IsFading);
        Assert.Equal(0, person.Pose.Turn.Y, 1f);
    }

    /// <summary>
    /// Samples from the start to the last whole frame: a move 10.5 frames long gives frames 0 to
    /// 10, so 11. Each has its own array, so callers may keep them.
    /// </summary>
    private static IEnumerable<BonePlace[]> Frames(Move move) =>
        Enumerable.Range(0, (int)(move.Length / Frame) + 1).Select(frame =>
    {
        var bones = new BonePlace[Skeleton.BoneCount];
        Rig.Solve(move.At(frame * Frame), bones);
        return bones;
    });
}
