/*
 * Throws balls at a hoop in simulated physics and checks what counts as a basket. ThrowAt works
 * out a velocity for a target, and Throw releases the ball and runs the host until it lands. A
 * Shot component on the ball records baskets, touches and the landing point, and judges by
 * geometry whether the ball went through the rim. Each test gets its own host, hoop and floor.
 */
namespace Art.Tests;

public sealed class HoopTests : IDisposable
{
    private static readonly float[] Distances = [3, 4.6f, 6.75f, 9];
    private static readonly float[] Bearings = [-90, -60, -25, 0, 10, 45, 80];

    private readonly TestHost _host = new();
    /// <summary>
    /// Initialisers run in textual order, so the host must stay declared above the hoop, which
    /// needs the scene.
    /// </summary>
    private HoopModel _hoop = Scene.Root.Adopt(Hoops.Street());

    /// <summary>
    /// The box is 1 thick and centred at -0.5, so its top lies at height 0.
    /// </summary>
    public HoopTests() => Scene.Root.Child("Floor").Add(new BoxCollider { Center = new(0, -0.5f, 0), Size = new(80, 1, 80) });

    /// <summary>
    /// Four distances by seven bearings give 28 spots around the origin, at height 2.1 and never on
    /// the positive Z side.
    /// </summary>
    private static IEnumerable<Vector3> Spots =>
        Distances.SelectMany(_ => Bearings,
            (distance, bearing) => Quaternion.Euler(0, bearing, 0).Rotate(new(0, 2.1f, -distance)));

    public void Dispose() => _host.Dispose();

    [Fact]
    public void ACleanThrowScoresOnceWithoutATouchAndDropsUnderTheHoop()
    {
        _hoop.At(3, 0, -2).Turned(70);
        foreach (var spot in Spots)
        {
            // Spots are local to the hoop, so they are carried through its node, here moved and
            // turned.
            var shot = ThrowAt(_hoop.Node.ToWorld(spot), _hoop.RimCenter);
            Assert.Equal((1, 0, 0), (shot.Baskets, shot.RimHits, shot.NetHits));
            Assert.InRange((shot.Landing!.Value - _hoop.Node.Position).Length(), 0, 0.35f);
        }
    }

    [Theory, InlineData(-0.45f, 0), InlineData(-0.6f, 0), InlineData(-0.8f, 0), InlineData(-1.2f, 0)]
    [InlineData(2.5f, 0), InlineData(0, 0.45f)]
    public void AThrowThatIsWellOffDoesNotScore(float beyond, float wide)
    {
        foreach (var spot in Spots)
        {
            // The level direction from the spot to the hoop, which stands at the origin here; a
            // negative "beyond" falls short along it.
            var ahead = (-spot with { Y = 0 }).Normalized;
            var aside = Vector3.Cross(Vector3.Up, ahead);
            // The sideways miss is flipped where needed so that it never leans towards positive Z.
            var shot = ThrowAt(spot, _hoop.RimCenter + ahead * beyond + (aside.Z > 0 ? -aside : aside) * wide);
            Assert.True(shot.Baskets == 0, $"It scored from {spot}.");
        }
    }

    [Theory, InlineData(0, 1.8f, 0, 0, 9, 0), InlineData(0.3f, 2, 0, -3, 9, 0)]
    [InlineData(-1, 2.85f, 0, 14, 0, 0), InlineData(0, 2.4f, -1, 0, 5, 8)]
    public void TheNetTurnsAwayABallFromBelowOrFromTheSide(float x, float y, float z, float speedX, float speedY, float speedZ)
    {
        var shot = Throw(new(x, y, z), new(speedX, speedY, speedZ));
        Assert.Equal(0, shot.Baskets);
        Assert.True(shot.NetHits > 0);
    }

    [Theory, InlineData(false), InlineData(true)]
    public void EveryBallComesDownAndOnlyThoseThatPassedTheRimScore(bool standard)
    {
        // The constructor's hoop goes first, so that one hoop stands in the scene.
        _hoop.Node.Destroy();
        _hoop = Scene.Root.Adopt(standard ? Hoops.Standard() : Hoops.Street());
        // A fixed seed repeats the same 200 throws on each run.
        var (random, baskets) = (new RandomStream(5), 0);
        for (var i = 0; i < 200; i++)
        {
            // Every other throw stays in the hoop's plane of symmetry, where a ball could balance for ever.
            var offset = i % 2 == 0 ? random.Direction * random.Range(0, 0.7f) : new Vector3(0, 0, random.Range(-0.7f, 3));
            var shot = ThrowAt(i % 2 == 0 ? random.Pick([.. Spots]) : new(0, 2.1f, -5), _hoop.RimCenter + offset);
            // The trigger count is held to the separate geometric verdict, which also rules out
            // scoring twice.
            Assert.Equal(shot.PassedRim ? 1 : 0, shot.Baskets);
            baskets += shot.Baskets;
        }

        // Guards the sample itself: with too few or too many baskets, the check above would hardly
        // test one of its two outcomes.
        Assert.InRange(baskets, 30, 125);
    }

    /// <summary>
    /// The apex argument grows with distance: a throw of 6 gets 2.
    /// </summary>
    private Shot ThrowAt(Vector3 from, Vector3 target) =>
        Throw(from, Ballistics.ByApex(from, target, 1 + Vector3.Distance(from, target) / 6));

    private Shot Throw(Vector3 from, Vector3 velocity)
    {
        var ball = Scene.Root.Adopt(Balls.Throwable(nodeScale: 0.19f)).At(from);
        var shot = ball.Node.Add(new Shot { Hoop = _hoop });
        ball.IsKinematic = false;
        ball.Velocity = velocity;
        Assert.True(_host.RunUntil(() => shot.Landing is not null, 7), $"It stuck at {ball.Position}, thrown at {velocity}.");
        // The ball is removed so that it can't get in the way of the next throw; the shot's counts
        // stay readable.
        ball.Node.Destroy();
        return shot;
    }

    private sealed class Shot : Component, ICollisionListener, ITriggerListener, IPhysicsStep
    {
        private Vector3 _last;

        public required HoopModel Hoop { get; init; }

        public int Baskets { get; private set; }

        public int RimHits { get; private set; }

        public int NetHits { get; private set; }

        public bool PassedRim { get; private set; }

        public Vector3? Landing { get; private set; }

        public void PhysicsStep()
        {
            const float Level = -0.05f;
            var at = Node.Position - Hoop.RimCenter;
            // A zero _last means that there is no earlier position yet; without that check, a ball
            // released below the rim would seem to have crossed the level.
            if (_last.Y > Level && at.Y <= Level && _last != Vector3.Zero)
                PassedRim |= Vector3.Lerp(_last, at, Maths.InverseLerp(_last.Y, at.Y, Level)).Length() < Hoops.InnerRadius;
            _last = at;
        }

        public void OnTriggerEnter(Collider other) => Baskets += other.Node.Layer == Hoops.NetLayer ? 1 : 0;

        public void OnCollisionEnter(Collision collision)
        {
            if (collision.Other.Node.Layer == Hoops.RimLayer) RimHits++;
            else if (collision.Other.Node.Layer == Hoops.NetLayer) NetHits++;
            else Landing = collision.Point;
        }
    }
}
