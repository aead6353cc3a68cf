/*
 * Shrinks away one life icon for each call, from the end of the row.
 */
namespace MiniGames.RunnerChallenge_Minigame.RunnerChallengeScripts;

/// <summary>The row of lives.</summary>
public sealed class UiManager(IReadOnlyList<Node> healths) : Component
{
    private const float ShrinkSeconds = 0.5f;

    public int HealthCount { get; private set; } = healths.Count;

    public void ReduceHealth()
    {
        if (HealthCount <= 0) return;

        // The count drops at once, before the icon has shrunk: with 3 left this takes index 2 and
        // leaves 2.
        var icon = healths[--HealthCount];
        icon.ScaleTo(0, ShrinkSeconds).Eased(Ease.OutBounce).Then(() => RemoveHealth(icon));
    }

    private static void RemoveHealth(Node icon) => icon.Active = false;
}
