namespace MiniGames.Dunking;

/// <summary>What one dunk asks of the player.</summary>
/// <param name="GreenAreas">One for each tap window, in order.</param>
/// <param name="CursorTweenTime">The seconds that the needle takes from one end of its sweep to the other.</param>
/// <param name="FailTweenTimeMultiplier">The factor on that after a missed or skipped window.</param>
public sealed record DunkTiming(
    IReadOnlyList<GreenArea> GreenAreas, int MinSuccessfulTapCount, float CursorTweenTime, float FailTweenTimeMultiplier)
{
    public int TotalTapCount => GreenAreas.Count;
}
