namespace MiniGameSystem;

/// <summary>Finds where the ray through a screen point meets a plane of the world.</summary>
public static class InputPositionUtil
{
    public static Vector3 ScreenToWorldPosition(Vector2 screenPos, Camera targetCam, float targetPositionY) =>
        OnPlane(targetCam.RayThrough(screenPos), Vector3.UnitY, targetPositionY);

    public static Vector3 ScreenToWorldPositionX(Vector2 screenPos, Camera targetCam, float targetPositionX) =>
        OnPlane(targetCam.RayThrough(screenPos), Vector3.UnitX, targetPositionX);

    public static Vector3 ScreenToWorldPositionZ(Vector2 screenPos, Camera targetCam, float targetPositionZ) =>
        OnPlane(targetCam.RayThrough(screenPos), Vector3.UnitZ, targetPositionZ);

    private static Vector3 OnPlane(Ray ray, Vector3 axis, float offset) =>
        ray.At((offset - Vector3.Dot(ray.Origin, axis)) / Vector3.Dot(ray.Direction, axis));
}
