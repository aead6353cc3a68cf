namespace MiniGames.MatchDay_Minigame.MatchDayScripts.Plays.LastSec3;

/// <summary>Passes an event of a clip, 1 for a good end and 0 for a bad one, on to what the scene binds.</summary>
public sealed class LastSecThreeAnimEventTrigger : Component
{
    public required IReadOnlyList<Action<bool>> OnAnimTriggered { get; init; }

    public void AnimEventTrigger(int isSuccess)
    {
        foreach (var handler in OnAnimTriggered) handler(isSuccess == 1);
    }
}
