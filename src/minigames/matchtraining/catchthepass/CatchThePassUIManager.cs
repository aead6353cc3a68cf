using MiniGames.ManagedLevels;

namespace MiniGames.CatchThePass;

/// <summary>The passes' counter, which comes in a little larger than it is drawn, and quickly.</summary>
public sealed class CatchThePassUIManager(BallCounter counter)
    : CounterUIManager(counter, new Vector3(ShownScale, ShownScale, 1), ScaleTime)
{
    public const float ShownScale = 1.2f;

    private const float ScaleTime = 0.3f;
}
