namespace MiniGameSystem.GameMechBehaviours.MiniGames;

/// <summary>The least that a mini-game is: a view, and no rules. A place to start from.</summary>
public class TemplateMiniGameManager : MiniGameManager
{
    public required Camera Camera { get; init; }

    public override Camera MiniGameCamera => Camera;
}
