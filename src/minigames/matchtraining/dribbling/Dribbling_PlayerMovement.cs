namespace MiniGames.Dribbling;

/// <summary>Hears the joystick. What the player does with it is still to be designed.</summary>
public sealed class Dribbling_PlayerMovement : Component
{
    public required Dribbling_InputManager Input { get; init; }

    public required Animator PlayerAnimator { get; init; }

    public void InitMovement()
    {
        Input.OnDragging += DragPlayer;
        Input.OnSelected += StartMovement;
        Input.OnRelease += ReleaseMovement;
    }

    private static void StartMovement() { }

    private static void DragPlayer(Vector3 direction) { }

    private static void ReleaseMovement() { }
}
