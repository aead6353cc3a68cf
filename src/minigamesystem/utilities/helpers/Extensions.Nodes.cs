namespace MiniGameSystem;

public static partial class Extensions
{
    /// <summary>Moves the node to the world's origin. The shipped game does not call it.</summary>
    public static void ResetTransformExtension(this Node node) => node.Position = Vector3.Zero;

    /// <summary>Kept for scenes that put a node back under its parent's origin; the shipped game does not call it.</summary>
    public static void ResetLocalTransform(this Node node) =>
        (node.LocalPosition, node.LocalRotation, node.LocalScale) = (Vector3.Zero, Quaternion.Identity, Vector3.One);

    /// <summary>Lays a screen direction on the ground. The shipped game does not call it.</summary>
    public static Vector3 XY_TO_XZ(this Vector2 xyVector) => new(xyVector.X, 0, xyVector.Y);
}
