using MiniGames.ManagedLevels;

namespace MiniGames.CatchThePass;

/// <summary>Brings the counter in, fills it, and takes it away.</summary>
public sealed class CatchThePassUIManager(BallCounter counter)
{
    public const float ShownScale = 1.2f;

    private const float ScaleTime = 0.3f;

    public void Initialize() => counter.GrowIn(new Vector3(ShownScale, ShownScale, 1), ScaleTime);

    public void UpdateCounter(bool isCaught) => counter.UpdateCounter(isCaught, ScaleTime);

    public void Close() => counter.ShrinkAway(ScaleTime);
}
