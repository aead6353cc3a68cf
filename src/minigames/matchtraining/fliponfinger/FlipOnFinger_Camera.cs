namespace MiniGames.FlipOnFinger;

/// <summary>Moves the camera in to its parent, which is the close view of play, and out again at the end.</summary>
public sealed class FlipOnFinger_Camera : Component
{
    private const float InSeconds = 1;
    private const float OutSeconds = 0.75f;

    /// <summary>A sibling of the camera.</summary>
    public required Node CameraLevelFinishPos { private get; init; }

    public void CameraMovePlayPosition() => this.MoveLocalTo(Vector3.Zero, InSeconds).Eased(Ease.InOutSine);

    public void CameraMoveLevelEndPos(float delay)
    {
        this.MoveLocalTo(CameraLevelFinishPos.LocalPosition, OutSeconds).Eased(Ease.InOutSine).After(delay);
        this.RotateTo(CameraLevelFinishPos.Euler, OutSeconds).Eased(Ease.InOutSine).After(delay);
    }
}
