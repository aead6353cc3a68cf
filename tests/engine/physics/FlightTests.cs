/*
 * Checks flight and bouncing: aimed throws against their formula, thin obstacles at high speed,
 * repeatable courses, even drawing in slow motion and runs without garbage. Balls and floors come
 * from the fixture, and the host advances time. Several tests destroy what they have thrown before
 * the next round, so that no body disturbs a later one.
 */
namespace Engine.Tests;

public sealed class FlightTests : PhysicsFixture
{
    [Fact]
    public void AThrowPassesThroughItsTargetHoweverItWasAimed()
    {
        var (from, to) = (new Vector3(0, 2, 0), new Vector3(3, 3.05f, 6));
        Physics.SetGravity(Level, new(0, -14, 0));
        Vector3[] throws = [Ballistics.ByTime(from, to, 1.2f), Ballistics.ByAngle(from, to, 55), Ballistics.ByApex(from, to, 2)];
        foreach (var velocity in throws)
        {
            // The target is 6 away along z, where no gravity acts, so 6 / velocity.Z is the moment
            // of arrival for each way of aiming.
            AssertNear(to, Ballistics.PositionAfter(from, velocity, 6 / velocity.Z), 1e-4f);
            var ball = Ball(from, velocity);
            Host.Run(1);
            AssertNear(Ballistics.PositionAfter(from, velocity, 1), ball.Position, 1e-3f);
            ball.Node.Destroy();
        }

        // The gravity was set on behalf of the level, so it must fall back to the standard when
        // the level goes.
        Level.Destroy();
        Assert.Equal(Physics.StandardGravity, Physics.Gravity);
    }

    [Fact]
    public void ABallBouncesStraightUpByItsBouncinessAndComesToSleep()
    {
        Floor();
        var ball = Ball(new(1, 2 + Radius, 1));
        Host.RunUntil(() => ball.Velocity.Y > 0, 2);
        Host.RunUntil(() => ball.Velocity.Y <= 0, 2);
        // Speed shrinks to 0.75 at the bounce and height goes with its square: 2 * 0.75 * 0.75 =
        // 1.125.
        Assert.Equal(2 * 0.75 * 0.75, ball.Position.Y - Radius, 0.05);

        Assert.True(Host.RunUntil(() => ball.IsAsleep, 8));
        AssertNear(new(1, Radius, 1), ball.Node.Position, 0.012f);
        Host.Step(30);
        Assert.True(ball.IsAsleep);

        // The floor was made first and so is child 0. Losing it must wake the sleeping ball, which
        // then falls nearly 5 in a second.
        Level.Children[0].Destroy();
        Host.Run(1);
        Assert.True(ball.Position.Y < -3);
    }

    [Theory, InlineData(8), InlineData(30), InlineData(120)]
    public void NoSpeedTakesABallThroughAThinRimOrFloor(float speed)
    {
        Floor(thickness: 0.01f);
        Level.Child("Rim").Add(CapsuleCollider.Between(new(5, 3, -1), new(5, 3, 1), 0.02f));
        // At speed 120 a step of 0.02 covers 2.4, far more than the floor's 0.01. Shifting the
        // start moves the impact to different points within a step.
        for (var start = 0f; start < 0.4f; start += 0.037f)
        {
            var (atFloor, atRim) = (Ball(new(0, 1 + start, 0), new(0, -speed, 0)), Ball(new(5, 4 + start, 0), new(0, -speed, 0)));
            Host.Run(0.25f);
            Assert.True(atFloor.Velocity.Y > speed / 4 && atRim.Velocity.Y > speed / 4, $"{atFloor.Velocity} {atRim.Velocity}");
            atFloor.Node.Destroy();
            atRim.Node.Destroy();
        }
    }

    [Fact]
    public void AThrowTakesTheSameCourseWheneverItStartsAndWhateverCameBefore()
    {
        var ends = new HashSet<Vector3>();
        for (var round = 0; round < 6; round++)
        {
            Floor();
            // The rim is slightly askew, so the ball glances off sideways and a small difference
            // in the throw would grow.
            Level.Child("Rim").Add(CapsuleCollider.Between(new(-1, 2, 3.1f), new(1, 2, 3), 0.02f));
            for (var i = 0; i < round; i++) Ball(new(20 + i * 0.1f, 0.5f + i * 0.4f, 0));
            // Each round waits longer and has more balls lying about, so the throw begins at
            // another moment and in a fuller world.
            Host.Step(7 * round);

            var (ball, steps) = (Ball(new(0, 2, 0), Ballistics.ByTime(new(0, 2, 0), new(0, 2.1f, 3), 1)), 0);
            // The place is taken at the 200th physics step, not after a time, so rounds are
            // compared at the same point of their flight. The set keeps one entry only if the
            // places are equal.
            ball.Node.Add(new Witness { Stepping = () => { if (++steps == 200) ends.Add(ball.Node.Position); } });
            Host.Run(4.2f);
            Level.Destroy();
            Level = NewLevel();
        }

        Assert.Single(ends);
    }

    [Fact]
    public void SlowMotionIsDrawnInEvenSteps()
    {
        var (ball, carried) = (Ball(Vector3.Zero, new(6, 0, 0)), Ball(new(0, 5, 0)));
        (ball.UsesGravity, carried.IsKinematic) = (false, true);
        // At a tenth of the pace a physics step comes every 12 frames, and 0.12 / 12 is 0.01 a
        // frame. The ball's speed of 6 comes to the same, so a node that moved only at steps would
        // fail.
        carried.Node.Add(new Witness { Stepping = () => carried.MoveTo(carried.Position + new Vector3(0.12f, 0, 0)) });
        Clock.SetScale(Level, 0.1f);
        Host.Step(30);

        for (var frame = 0; frame < 40; frame++)
        {
            var before = (Ball: ball.Node.Position.X, Carried: carried.Node.Position.X);
            Host.Step();
            Assert.Equal(0.01, ball.Node.Position.X - before.Ball, 1e-4);
            Assert.Equal(0.01, carried.Node.Position.X - before.Carried, 1e-4);
        }
    }

    [Fact]
    public void BouncingBallsMakeNoGarbage()
    {
        Floor();
        Level.Child("Zone").Add(new BoxCollider { IsTrigger = true, Size = new(4) });
        for (var i = 0; i < 4; i++) Ball(new(i, 1 + i * 0.3f, 0)).Node.Get<Collider>().Bounciness = 1.33f;
        Assert.Equal(0, Host.GarbageOver(1500));
    }
}
