/*
 * Starts a game by choosing the level for an index and then connecting the movement to the input.
 */
namespace MiniGames.Dribbling;

/// <summary>Picks the level and connects the player to the joystick.</summary>
public sealed class Dribbling_Gameplay : Component, IGameplay
{
    public required Dribbling_PlayerController PlayerController { get; init; }

    public required IReadOnlyList<Dribbling_Level> LevelsList { get; init; }

    public Dribbling_Level? CurrentLevel { get; private set; }

    public void InitGameplay(int index)
    {
        CurrentLevel = LevelsList.ForLevel(index);
        // Each call subscribes the movement's handlers to the joystick again, so initialise once.
        PlayerController.Movement.InitMovement();
    }

    void IGameplay.Init(int levelIndex) => InitGameplay(levelIndex);
}
