/*
 * Holds the player's movement and passes initialisation on to it, which subscribes to the
 * joystick.
 */
namespace MiniGames.Dribbling;

/// <summary>The dribbling player.</summary>
public sealed class Dribbling_PlayerController : Component
{
    public required Dribbling_PlayerMovement Movement { get; init; }

    public void InitPlayerController() => Movement.InitMovement();
}
