namespace MiniGames.MatchDay;

/// <summary>Passes an event of a clip on to what the scene binds.</summary>
public sealed class CenterJumpAnimEventTrigger : Component
{
    public required IReadOnlyList<Action> OnAnimTriggered { get; init; }

    public void AnimEventTrigger()
    {
        foreach (var handler in OnAnimTriggered) handler();
    }
}
