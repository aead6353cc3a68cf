/*
 * Creates the level's ButtonsBehaviour from its template, adopts it under this node and starts it;
 * Buttons is null until Init has run.
 */
namespace MiniGames.Treadmill;

/// <summary>Builds the level's workout and starts its buttons.</summary>
public sealed class Treadmill_Gameplay : Component, IGameplay
{
    public required IReadOnlyList<Template<ButtonsBehaviour>> Levels { private get; init; }

    public ButtonsBehaviour Buttons { get; private set; } = null!;

    public void Init(int levelIndex)
    {
        Buttons = Node.Adopt(Levels.ForLevel(levelIndex)());
        Buttons.InitButtons();
    }
}
