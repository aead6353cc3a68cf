/*
 * Checks the arithmetic of nodes and cameras: placement under parents, angles, looking and the way
 * between world and screen. The nodes stand alone, outside any scene, and the results are compared
 * within a small tolerance because rotations round.
 */
namespace Engine.Tests;

public sealed class TransformTests
{
    [Fact]
    public void A_child_follows_its_parent_and_can_change_parent_in_place()
    {
        var parent = new Node("Parent").At(1, 0, 0).Scaled(2);
        // The parent's scale doubles the child's offset of 1, and its own place adds 1 along x.
        var child = parent.Child("Child", new Vector3(0, 0, 1));
        AssertNear(new Vector3(1, 0, 2), child.Position);

        // A single angle turns about the vertical axis, which swings the offset of 2 from z to x:
        // 1 + 2 = 3.
        parent.Turned(90);
        AssertNear(new Vector3(3, 0, 0), child.Position);

        child.SetParent(new Node("Other").At(5, 5, 5).Turned(20, 40, 60).Scaled(0.5f), keepWorldPlacement: true);
        AssertNear(new Vector3(3, 0, 0), child.Position);
        AssertNear(Vector3.Right, child.Forward);
        // To stay at 2 in the world under a parent of 0.5, the child's own scale has to become 4.
        AssertNear(new Vector3(2), child.Scale);
    }

    [Theory]
    [InlineData(30, 45, 60, 30, 45, 60)]
    [InlineData(-10, -90, 0, 350, 270, 0)]
    [InlineData(0, 0, -200, 0, 0, 160)]
    [InlineData(90, 30, 0, 90, 30, 0)]
    public void Euler_angles_read_back_from_0_to_360(float x, float y, float z, float readX, float readY, float readZ) =>
        AssertNear(new Vector3(readX, readY, readZ), new Node("Node").Turned(x, y, z).Euler, 0.05f);

    [Theory]
    [InlineData(1, 2, 3)]
    [InlineData(0, 0, -1)]
    [InlineData(0, -4, 0)]
    public void A_node_can_look_in_any_direction(float x, float y, float z) =>
        AssertNear(new Vector3(x, y, z).Normalized, new Node("Node").LookingAt(new Vector3(x, y, z)).Forward);

    [Fact]
    public void A_camera_maps_the_world_to_the_screen_and_back()
    {
        var camera = new Node("Camera").At(0, 2, -5).Turned(10, 0, 0).Add(new Camera());
        var point = new Vector3(1, 3, 4);

        var pixel = camera.WorldToScreen(point);

        Assert.True(pixel.X > Screen.Center.X && pixel.Y > Screen.Center.Y);
        // The pixel's Z carries the depth, without which a pixel only names a line through the
        // world.
        AssertNear(point, camera.ScreenToWorld(pixel.XY, pixel.Z));
    }

    private static void AssertNear(Vector3 expected, Vector3 actual, float tolerance = 0.001f) =>
        Assert.True(Vector3.Distance(expected, actual) < tolerance, $"Expected {expected}, got {actual}.");
}
