/*
 * Compares the balls on a rack with a freshly created one: a resting mesh needs under a third of
 * the triangles.
 */
namespace Art.Tests;

public sealed class BallTests : IDisposable
{
    private readonly TestHost _host = new();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void RackBallsWearALighterMeshThatOutlastsAChangeOfLook()
    {
        var rack = Scene.Root.Adopt(Equipment.Rack(2));
        var held = Balls.Create().Renderer.Mesh;

        foreach (var ball in rack.Children.Select(child => child.Get<BallModel>()))
        {
            Assert.True(Triangles(ball.Renderer.Mesh) * 3 < Triangles(held), "A resting ball is as heavy as a held one.");
            var resting = ball.Renderer.Mesh;
            ball.Look = ViewType.Earth;
            // Same instance, not merely equal: changing the look must not swap the light mesh for
            // a heavier one.
            Assert.Same(resting, ball.Renderer.Mesh);
        }
    }

    private static int Triangles(Mesh mesh) => mesh.Geometry.Indices.Count / 3;
}
