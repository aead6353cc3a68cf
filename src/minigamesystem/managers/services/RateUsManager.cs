namespace MiniGameSystem;

/// <summary>Asks the player now and then to rate the game.</summary>
public sealed class RateUsManager : Component
{
    public void Initialize() { }
}
