/*
 * Checks which contacts are reported, in what order, and what rays and overlap queries find. The
 * contact tests put a Witness on a node, advance the host and compare the lines it heard. The
 * query tests never step the host, so their answers must come from colliders as they were just
 * placed.
 */
namespace Engine.Tests;

public sealed class ContactTests : PhysicsFixture
{
    [Fact]
    public void AFallingBallReportsWhatItMeetsInOrderAndSkipsSeparatedLayers()
    {
        Floor();
        Level.Child("Net", new(0, 1.5f, 0)).Add(new BoxCollider { IsTrigger = true, Size = new(1, 0.01f, 1) });
        Level.Child("Ghost", new(0, 1, 0)).OnLayer(9).Add(new BoxCollider { Size = new(1, 0.1f, 1) });
        Physics.SeparateLayers(Level, 0, 9);
        var witness = Ball(new(0, 3, 0), new(0, -10, 0)).Node.Add(new Witness());
        Host.Run(0.35f);

        Assert.Equal(["in Net", "out Net", "hit Floor", "off Floor"], witness.Heard);
        AssertNear(Vector3.Up, witness.LastCollision.Normal, 1e-5f);
        // The ball falls 2.84 before it touches, so it lands at about the root of 10 * 10 + 2 *
        // 9.81 * 2.84, near 12.5; the tolerance covers the length of a step.
        Assert.Equal(12.4, witness.LastCollision.Speed, 0.3);
    }

    [Theory, InlineData(false), InlineData(true)]
    public void CollidersMovedByTheirNodesMeetAndADisabledOneLeavesUnheard(bool flat)
    {
        var unit = flat ? 300 : 1;
        var zone = Level.Child("Zone")
            .Add<Collider>(flat ? new BoxTrigger2D { Size = new(unit) } : new BoxCollider { IsTrigger = true });
        var mover = Level.Child("Mover", new(5 * unit, 0, 0))
            .Add<Collider>(flat ? new BoxTrigger2D { Size = new(unit) } : new CapsuleCollider());
        // The solid box lies right in the flat zone, yet the expected list has no Wall: flat and
        // solid colliders don't meet.
        if (flat) Level.Child("Wall").Add(new BoxCollider());
        var witness = zone.Node.Add(new Witness());

        foreach (var x in new[] { 1.1f, 0.9f, -1.1f, 0 })
        {
            mover.At(x * unit, 0, 0);
            // Six frames hold five physics steps. A visit reports its entry in the first and a
            // stay in the other four, so the two visits, at 0.9 and 0, give 8 stays.
            Host.Step(6);
        }

        // Disabling ends the contact without an exit call, and enabling it again counts as a new
        // entry.
        mover.Enabled = false;
        Host.Step(6);
        Assert.Equal(["in Mover", "out Mover", "in Mover"], witness.Heard);
        Assert.Equal(8, witness.Stays);

        mover.Enabled = true;
        Host.Step(6);
        Assert.Equal(4, witness.Heard.Count);
    }

    [Fact]
    public void ACallbackMayDestroyTheWholeLevel()
    {
        Floor();
        var heard = 0;
        // The balls fall from one height and land together, so the first callback destroys the
        // others while their contacts are still due; those must go unheard.
        for (var i = 0; i < 3; i++) Ball(new(i, 1, 0)).Node.Add(new Witness { Entered = _ => { heard++; Level.Destroy(); } });
        Host.Run(1);
        Assert.Equal(1, heard);
    }

    [Fact]
    public void ATriggerThatTurnsSolidStartsToBounce()
    {
        Floor();
        // At 0.1 the ball's centre is less than its radius above the floor, so they overlap from
        // the start.
        var ball = Ball(new(0, 0.1f, 0));
        var (collider, witness) = (ball.Node.Get<Collider>(), ball.Node.Add(new Witness()));
        (collider.IsTrigger, ball.IsKinematic) = (true, true);
        Host.Step(6);
        (collider.IsTrigger, ball.IsKinematic) = (false, false);
        Host.Run(1);
        // Only the first two entries are compared, because later bounces add more. No exit comes
        // between them when the trigger turns solid.
        Assert.Equal(["in Floor", "hit Floor"], witness.Heard[..2]);
        Assert.Equal(Radius, ball.Position.Y, 0.015);
    }

    [Fact]
    public void ARayFindsTheNearestColliderOnItsLayersWithoutWaitingForAStep()
    {
        var floor = Floor();
        var ball = Ball(new(0, 2, 0)).OnLayer(4).Scaled(2);
        var down = new Ray(new(0, 10, 0), -Vector3.Up);

        Assert.True(Physics.Raycast(down, out var hit));
        Assert.Same(ball.Node, hit.Collider.Node);
        AssertNear(new(0, 2 + 2 * Radius, 0), hit.Point, 2e-3f);

        // The ray drops 10 while going 10 along x and 20 along z, which lands within the floor's
        // half size of 50.
        var slanted = new Ray(down.Origin, new Vector3(1, -1, 2).Normalized);
        Assert.True(Physics.Raycast(slanted, out hit, layerMask: Physics.MaskOf(0)));
        Assert.Same(floor, hit.Collider);
        AssertNear(new(10, 0, 20), hit.Point, 5e-3f);
        // The top of the ball is 10 - 2.32 = 7.68 away, out of reach for 7.
        Assert.False(Physics.Raycast(down, out _, maxDistance: 7));
    }

    [Fact]
    public void AnOverlapIsFoundOnTheMasksLayersWithoutWaitingForAStep()
    {
        var floor = Floor();
        var ball = Ball(new(0, 2, 0)).OnLayer(4);
        // The probe is centred on the top of the ball, so it overlaps the ball but is far above
        // the floor.
        var probe = Level.Child("Probe", new(0, 2 + Radius, 0)).Add(new BoxCollider { IsTrigger = true, Size = new(0.2f) });

        Assert.Same(ball.Node.Get<Collider>(), Physics.FindOverlap(probe));
        Assert.Null(Physics.FindOverlap(probe, Physics.MaskOf(0)));
        probe.Node.Position = Vector3.Zero;
        Assert.Same(floor, Physics.FindOverlap(probe, Physics.MaskOf(0)));
    }
}
