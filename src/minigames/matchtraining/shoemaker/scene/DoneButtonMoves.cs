using Art;

namespace MiniGames.ShoeMaker_Minigame.ShoeMakerScripts;

/// <summary>The Done button pops up once the shoe has been painted long enough, and shrinks away when pressed.</summary>
[AnimationNames(nameof(Graph))]
internal static class DoneButtonMoves
{
    public const string Closed = "Closed";
    public const string Open = "Open";
    public const string Close = "Close";

    public static AnimationGraph Graph { get; } = new AnimationGraph()
        .State(new Clip(Closed, 1).Scale(0, (0, 0)))
        .Triggered(Open, new Clip("Opening", Pops.InSeconds).Scale(0, (0, 0), (Pops.InSeconds, 1, Ease.OutBack)))
        .Triggered(Close, new Clip("Closing", Pops.OutSeconds).Scale(0, (0, 1), (Pops.OutSeconds, 0, Ease.InBack)));
}
