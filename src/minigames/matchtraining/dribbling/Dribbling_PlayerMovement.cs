namespace MiniGames.Dribbling;

/// <summary>Hears the joystick. What the player does with it is still to be designed.</summary>
public sealed class Dribbling_PlayerMovement : Component
{
    public required Dribbling_InputManager Input { get; init; }

    public void InitMovement()
    {
        Input.OnSelected += StartMovement;
        Input.OnDragging += DragPlayer;
        Input.OnRelease += ReleaseMovement;
    }

    private static void StartMovement() { }

    private static void DragPlayer(Vector3 direction) { }

    private static void ReleaseMovement() { }
}
