namespace MiniGames.Challenge;

/// <summary>Where a camera stands, and what it looks at.</summary>
public readonly record struct Viewpoint(Vector3 Position, Vector3 Target)
{
    public Vector3 Euler => Quaternion.Facing(Target - Position, Vector3.Up).ToEuler();
}

/// <summary>Moves the camera between a level's viewpoints.</summary>
public sealed class CameraController(Node cameraTransform)
{
    public void SetCameraPosAndRot(Viewpoint view) =>
        (cameraTransform.Position, cameraTransform.Euler) = (view.Position, view.Euler);

    public void SetCameraPosAndRot(Viewpoint view, float duration, Ease moveEase)
    {
        cameraTransform.CancelTweens();
        cameraTransform.MoveTo(view.Position, duration).Eased(moveEase);
        cameraTransform.RotateTo(view.Euler, duration).Eased(Ease.InOutCubic);
    }
}
