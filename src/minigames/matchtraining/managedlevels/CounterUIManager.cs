namespace MiniGames.ManagedLevels;

/// <summary>Brings a level's counter in, reveals a ball or a cross for each try, and takes it away, all at one pace.</summary>
/// <param name="shownScale">What the counter grows to.</param>
/// <param name="seconds">Of the counter's coming and going, and of each reveal.</param>
public class CounterUIManager(BallCounter counter, Vector3 shownScale, float seconds)
{
    public void Initialize() => counter.GrowIn(shownScale, seconds);

    public void UpdateCounter(bool success) => counter.UpdateCounter(success, seconds);

    public void Dispose() => counter.ShrinkAway(seconds);
}
