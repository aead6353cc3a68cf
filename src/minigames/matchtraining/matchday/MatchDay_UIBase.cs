namespace MiniGames.MatchDay;

/// <summary>The screen of one play, which the scene can show and hide as a whole.</summary>
public abstract class MatchDay_UIBase : Component
{
    public required Node Container { get; init; }

    /// <summary>Kept for plays that show their panel by hand; the shipped game does not call it.</summary>
    public void EnableUI() => Container.Active = true;

    /// <summary>Kept for plays that hide their panel by hand; the shipped game does not call it.</summary>
    public void DisableUI() => Container.Active = false;
}
