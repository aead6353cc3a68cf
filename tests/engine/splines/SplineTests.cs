/*
 * Checks splines and what runs along them: followers, the path tween and the tube mesh. The shared
 * arc starts as a parabola through its three points, raised by 1 through its node, and a test may
 * move those points later. Points are given to the constructor relative to the node, but the later
 * changes are in world space. The ball is the node that gets moved or carries the mesh.
 */
namespace Engine.Tests;

public sealed class SplineTests : IDisposable
{
    private readonly TestHost _host = new();
    private readonly Node _ball = Scene.Root.Child("Ball");
    private readonly Spline _arc = Scene.Root.Child("Arc", Vector3.Up).Add(new Spline(new(-2, 0, 0), new(0, 4, 0), new(2, 0, 0)));

    public void Dispose() => _host.Dispose();

    [Fact]
    public void AFollowerTravelsAParabolaEvenlyAndEndsOnceAJourney()
    {
        var ends = new List<Vector3>();
        var follower = _ball.Add(new SplineFollower { Spline = _arc, Speed = 3 });
        follower.EndReached += () => ends.Add(_ball.Position);
        follower.Restart();
        for (var frame = 0; frame < 150; frame++)
        {
            var before = _ball.Position;
            _host.Step();
            // Speed 3 at sixty frames a second is 0.05 a frame, steep or flat. In 150 frames that
            // is 7.5 of a length of about 9.3, so the end isn't reached yet.
            Assert.Equal(0.05f, Vector3.Distance(before, _ball.Position), 0.005f);
            // The arc is 4 - x * x in its own space, plus 1 for its node.
            Assert.Equal(5 - _ball.Position.X * _ball.Position.X, _ball.Position.Y, 0.001f);
        }

        // This runs well past the end, where the event must still come only once.
        _host.Run(3);
        _arc[2] = new Vector3(3, 0, 1);
        follower.Restart();
        _host.Run(6);
        Assert.Equal([new Vector3(2, 1, 0), new Vector3(3, 0, 1)], ends);
    }

    [Fact]
    public void AFollowerInPhysicsStepsMovesOnlyInThem()
    {
        var follower = _ball.Add(new SplineFollower { Spline = _arc, Speed = 1, InPhysicsSteps = true });
        follower.Restart();
        var (moves, steps) = (0, 0);
        _ball.Add(new StepCounter(() => steps++));
        for (var frame = 0; frame < 60; frame++)
        {
            var before = _ball.Position;
            _host.Step();
            if (_ball.Position != before) moves++;
        }

        // Sixty frames hold 50 physics steps, so ten frames must show no move.
        Assert.Equal((50, steps), (steps, moves));
        // Progress is a share of the length, so their product is the distance, which at speed 1
        // equals the time.
        Assert.Equal(steps * Clock.PhysicsDelta, follower.Progress * _arc.Length, 0.001f);
    }

    [Fact]
    public void ASplineOfNoLengthEndsAtOnce()
    {
        var ends = 0;
        // With no length there is no direction to face and nothing to divide by, yet the end must
        // come once and not in each of the three frames.
        _arc.SetPoints(Vector3.One, Vector3.One, Vector3.One);
        _ball.Add(new SplineFollower { Spline = _arc, Speed = 1, FacesAhead = true }).EndReached += () => ends++;
        _host.Step(3);
        Assert.Equal((1, Vector3.One), (ends, _ball.Position));
    }

    [Fact]
    public void ThePathTweenRunsBetweenTheInnerPoints()
    {
        // The outer points only shape the curve. The run goes from 0 to 4, so a quarter of the
        // time gives 1.
        _ball.MoveAlong([new(-9, 0, 0), Vector3.Zero, new(4, 0, 0), new(5, 0, 0)], 1, facesAhead: true);
        _host.Run(0.25f);
        Assert.Equal(1, _ball.Position.X, 0.01f);
        _host.Run(1);
        Assert.Equal(new Vector3(4, 0, 0), _ball.Position);
        Assert.Equal(90, _ball.Euler.Y, 0.01f);
    }

    [Fact]
    public void ItsMeshFollowsMovedPointsAndFacesOutwards()
    {
        var tube = _ball.Add(new SplineMesh(_arc, 0.2f));
        _host.World.PrepareToDraw();
        // The mesh is already built, so the second drawing must notice the change. Its top is the
        // point's 2 plus half the width, 2.1.
        _arc[1] = new Vector3(0, 2, 0);
        _host.World.PrepareToDraw();

        var vertices = tube.Mesh.Geometry.Vertices;
        Assert.Equal(2.1f, vertices.Max(vertex => vertex.Position.Y), 0.01f);
        // The cross product of two edges must point along the normal, or the triangle is wound the
        // wrong way. The small slack lets triangles without area pass.
        Assert.All(tube.Mesh.Geometry.Indices.Select(index => vertices[index]).Chunk(3), corners => Assert.True(
            Vector3.Dot(Vector3.Cross(corners[1].Position - corners[0].Position, corners[2].Position - corners[0].Position),
                corners[0].Normal) > -1e-6f));
    }

    private sealed class StepCounter(Action counted) : Component, IPhysicsStep
    {
        public void PhysicsStep() => counted();
    }
}
