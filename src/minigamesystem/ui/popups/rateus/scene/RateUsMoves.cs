using Engine.UI;

namespace MiniGameSystem;

/// <summary>What the rate-us popup says once it has gone, besides the cues that every popup answers.</summary>
[AnimationNames(nameof(Graph))]
public static class RateUsMoves
{
    public const string Finished = "Finished";

    private static AnimationGraph Graph => new PopupMotion(new Group(), new Group()) { ClosedEvent = Finished }.Graph;
}
