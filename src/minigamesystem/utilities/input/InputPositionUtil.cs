namespace MiniGameSystem;

/// <summary>Finds where the ray through a screen point meets a plane of the world.</summary>
public static class InputPositionUtil
{
    /// <summary>The depth of the screen point is not read.</summary>
    public static Vector3 ScreenToWorldPosition(Vector3 screenPos, Camera targetCam, float targetPositionY) =>
        ScreenToWorldPosition(new Vector2(screenPos.X, screenPos.Y), targetCam, targetPositionY);

    public static Vector3 ScreenToWorldPosition(Vector2 screenPos, Camera targetCam, float targetPositionY) =>
        OnPlane(targetCam.RayThrough(screenPos), Vector3.UnitY, targetPositionY);

    /// <summary>Kept for scenes that take touches on an upright plane; the shipped game does not call it.</summary>
    public static Vector3 ScreenToWorldPositionX(Vector2 screenPos, Camera targetCam, float targetPositionX) =>
        OnPlane(targetCam.RayThrough(screenPos), Vector3.UnitX, targetPositionX);

    /// <summary>Kept for scenes that take touches on an upright plane; the shipped game does not call it.</summary>
    public static Vector3 ScreenToWorldPositionZ(Vector2 screenPos, Camera targetCam, float targetPositionZ) =>
        OnPlane(targetCam.RayThrough(screenPos), Vector3.UnitZ, targetPositionZ);

    private static Vector3 OnPlane(Ray ray, Vector3 axis, float offset) =>
        ray.At((offset - Vector3.Dot(ray.Origin, axis)) / Vector3.Dot(ray.Direction, axis));
}
