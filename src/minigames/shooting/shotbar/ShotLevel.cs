namespace MiniGames.Shots;

/// <summary>
/// A course with a shot bar, as the range and the bonus round lay it out: where the player stands, and the bar.
/// </summary>
public abstract class ShotLevel<TBar> : Component
    where TBar : FeverShotBar
{
    public required TBar Bar { get; init; }

    /// <summary>Where the player stands on this course.</summary>
    public required Node PlayerTransform { private get; init; }

    public required Node BasketballPlayer { private get; init; }

    /// <summary>What the camera hangs from on this course.</summary>
    public required Node CameraParent { private get; init; }

    public void ExitBar() => Bar.Exit();

    /// <summary>Puts the player and the camera on the course, and makes the bar ready.</summary>
    public void InitLevel()
    {
        SetPlayerTransform(PlayerTransform);
        Node.FindAbove<LeaderboardMiniGame>()?.SetCameraTransform(CameraParent);
        Bar.InitBar();
    }

    public void SetPlayerTransform(Node reference) =>
        (BasketballPlayer.LocalPosition, BasketballPlayer.LocalRotation, BasketballPlayer.LocalScale) =
        (reference.LocalPosition, reference.LocalRotation, reference.LocalScale);
}
