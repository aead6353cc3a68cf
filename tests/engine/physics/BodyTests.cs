/*
 * Checks how a body answers to pushes, to changes of its node, to scaling, to locks and to joints.
 * The tests build their bodies under the fixture's level, advance the host by frames or seconds,
 * and compare positions and velocities with values worked out by hand. Frames last a sixtieth of a
 * second and physics steps a fiftieth, so the two counts differ. Hammer and Limb build the
 * compound shapes that the last two tests need.
 */
namespace Engine.Tests;

public sealed class BodyTests : PhysicsFixture
{
    [Theory]
    [InlineData(Push.Force, 1), InlineData(Push.Acceleration, 2)]
    [InlineData(Push.Impulse, 50), InlineData(Push.VelocityChange, 100)]
    public void APushActsOnceAndOnlyOnAFreeBody(Push push, float speed)
    {
        var ball = Ball(Vector3.Zero);
        (ball.Mass, ball.UsesGravity, ball.IsKinematic) = (2, false, true);
        // A push on a kinematic body must be dropped, not stored: any of it left over would show
        // as upward speed after the release.
        ball.AddForce(new(0, 100, 0), push);
        ball.IsKinematic = false;
        // With a mass of 2 and a step of 0.02, a force gives 100 / 2 * 0.02 = 1, an acceleration
        // 100 * 0.02 = 2, an impulse 100 / 2 = 50 and a velocity change the full 100. Ten steps
        // follow, so a push that acted more than once would overshoot.
        ball.AddForce(new(100, 0, 0), push);
        Host.Run(0.2f);
        AssertNear(new(speed, 0, 0), ball.Velocity, 1e-3f);
    }

    [Fact]
    public void TorqueIsCappedAndAnExplosionFadesWithDistance()
    {
        var ball = Ball(new(0, 0, 5));
        ball.AddTorque(new(0, 0, -25));
        // The lift lowers the centre to (0, -5, 0) for the direction only, which gives (0, 1, 1).
        // The strength fades by the true distance: 10 * (1 - 5 / 10) = 5. No step runs before the
        // velocities are read.
        ball.AddExplosionForce(10, Vector3.Zero, radius: 10, lift: 5, Push.Impulse);
        AssertNear(new(0, 0, -ball.MaxSpin), ball.AngularVelocity, 1e-3f);
        AssertNear(new Vector3(0, 1, 1).Normalized * 5, ball.Velocity, 1e-3f);
    }

    [Fact]
    public void AFreeBodyJumpsWhereItsNodeIsPutButIsNotCarriedByAParent()
    {
        var (ball, hand) = (Ball(Vector3.Zero, new(1, 0, 0)), Level.Child("Hand", new(0, 7, 0)).Turned(90));
        ball.UsesGravity = false;
        Host.Step(31);
        ball.Node.SetParent(hand, keepWorldPlacement: true);
        Host.Step(10);
        hand.Position = new(0, 9, 0);
        // The frames add up to 31 + 10 + 19 = 60, one second at speed 1, so x is 1 although the
        // parent moved on the way.
        Host.Step(19);
        AssertNear(new(1, 0, 0), ball.Position, 1e-3f);

        ball.Node.Position = new(0, 0, 4);
        Host.Run(1);
        AssertNear(new(1, 0, 4), ball.Position, 1e-3f);

        // Once kinematic, the body does follow its parent, so moving the hand carries it along.
        ball.IsKinematic = true;
        ball.Node.LocalPosition = Vector3.Zero;
        hand.Position = new(2, 2, 2);
        Host.Run(1);
        AssertNear(new(2, 2, 2), ball.Node.Position, 1e-4f);
    }

    [Fact]
    public void ABallStaysOnTheFloorWhileItShrinksToNothingAndGrowsAgain()
    {
        Floor();
        var ball = Ball(new(0, Radius, 0));
        Host.RunUntil(() => ball.IsAsleep, 3);
        foreach (var (from, to) in new[] { (1f, 0f), (0f, 2f) })
        {
            for (var frame = 1; frame <= 90; frame++)
            {
                // The scale reaches its goal at frame 20, and Lerp has to hold it there for the
                // other 70 frames, in which the ball settles.
                ball.Node.Scaled(Maths.Lerp(from, to, frame / 20f));
                Host.Step();
            }

            AssertNear(new(0, Radius * to, 0), ball.Position, 0.015f);
        }
    }

    [Fact]
    public void ACompoundBodyTipsOverUnlessItsTurningIsLocked()
    {
        Floor();
        var (free, locked) = (Hammer(0, BodyLocks.None), Hammer(5, BodyLocks.Turn));
        Host.Run(6);
        Assert.True(free.Node.Up.Y < 0.6f && free.IsAsleep, $"{free.Node.Up} {free.Velocity}");
        AssertNear(new(5, 0, 0), locked.Position, 0.02f);

        Body Hammer(float x, BodyLocks locks)
        {
            var node = Level.Child("Hammer", new(x, 0.1f, 0));
            node.Add(new CapsuleCollider { Center = new(0, 0.5f, 0), Height = 1, Radius = 0.05f });
            // The head sits to one side, which puts the centre of mass off the handle and makes
            // the free hammer fall.
            node.Child("Head", new(0.2f, 1, 0)).Add(new BoxCollider { Size = new(0.5f, 0.2f, 0.2f) });
            return node.Add(new Body { Locks = locks });
        }
    }

    [Fact]
    public void ARagDollHoldsTogetherWithinItsLimits()
    {
        Floor();
        var hips = Limb(Level, new(0, 1.4f, 0));
        var thigh = Limb(hips.Node, new(0, -0.45f, 0));
        var shin = Limb(thigh.Node, new(0, -0.45f, 0));
        thigh.Node.Add(new RagdollJoint { Parent = hips, Swing = 50 });
        shin.Node.Add(new RagdollJoint { Parent = thigh, Axis = Vector3.Right, Swing = 0, Twist = (0, 120) });
        shin.Node.LocalEuler = new(60, 0, 0);

        foreach (var body in new[] { hips, thigh, shin })
        {
            // The limbs stay kinematic until joints and pose are set; each must be released before
            // its push, since a kinematic body ignores it.
            body.IsKinematic = false;
            body.AddExplosionForce(6, new(0.5f, 1, -1), 20, 1, Push.Impulse);
        }

        for (var frame = 0; frame < 400; frame++)
        {
            Host.Step();
            AssertNear(new(0, -0.45f, 0), shin.Node.LocalPosition, 0.03f);
            // The joint allows a swing of 50 degrees; the check grants 10 more for give under
            // load, as does the one on the knee's range of 0 to 120.
            Assert.InRange(Vector3.Angle(hips.Node.Up, thigh.Node.Up), 0, 60);
            // Turning up by an angle about the x axis gives (0, cos, sin), so Atan2 of z and y
            // reads back the signed bend.
            var bend = shin.Node.LocalRotation.Rotate(Vector3.Up);
            Assert.InRange(MathF.Atan2(bend.Z, bend.Y) * Maths.ToDegrees, -10, 130);
        }

        Assert.InRange(hips.Position.Y, -0.02f, 0.5f);
        Assert.True(hips.Position.Z > 2);

        static Body Limb(Node parent, Vector3 position)
        {
            var node = parent.Child("Limb", position);
            node.Add(CapsuleCollider.Between(Vector3.Zero, new(0, -0.35f, 0), 0.08f));
            return node.Add(new Body { IsKinematic = true, AngularDrag = 1 });
        }
    }
}
