namespace MiniGames.Challenge;

/// <summary>Where a camera stands, and what it looks at.</summary>
public readonly record struct Viewpoint(Vector3 Position, Vector3 Target)
{
    public Vector3 Euler => Quaternion.Facing(Target - Position, Vector3.Up).ToEuler();
}

/// <summary>Moves the camera between a level's viewpoints.</summary>
public sealed class CameraController(Node cameraTransform)
{
    /// <summary>The node that is moved: the game camera's.</summary>
    public Node CameraTransform { get; } = cameraTransform;

    public void SetCameraPosAndRot(Viewpoint view) =>
        (CameraTransform.Position, CameraTransform.Euler) = (view.Position, view.Euler);

    public void SetCameraPosAndRot(Viewpoint view, float duration, Ease moveEase)
    {
        CameraTransform.CancelTweens();
        CameraTransform.MoveTo(view.Position, duration).Eased(moveEase);
        CameraTransform.RotateTo(view.Euler, duration).Eased(Ease.InOutCubic);
    }
}
