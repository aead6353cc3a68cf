namespace MiniGames.MatchDay;

/// <summary>The screen of one play, which the scene can show and hide as a whole.</summary>
public abstract class MatchDay_UIBase : Component
{
    public required Node Container { get; init; }

    public void EnableUI() => Container.Active = true;

    public void DisableUI() => Container.Active = false;
}
