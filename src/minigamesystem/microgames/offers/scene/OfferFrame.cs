using Art;
using Engine.UI;
using static MiniGameSystem.OfferMoves;

namespace MiniGameSystem;

/// <summary>What every offer has round its own content: a scrim, the buttons, confetti, and ways in and out.</summary>
internal sealed class OfferFrame
{
    /// <summary>The first of the animator's slots that is free for an offer's own parts.</summary>
    public const int FirstFreeSlot = 3;

    private const float Dim = 0.78f;
    private const float LeaveSeconds = 0.25f;

    private readonly Image _scrim;
    private readonly Node _screen;
    private readonly Node _confetti;

    public OfferFrame(string name)
    {
        Root = new Node(name).Add(new Box()).Node;

        // Under the HUD, so that the money stays bright beside a price.
        _scrim = Root.Canvas("Behind", CanvasOrders.Interface - 1).Scrim(alpha: 0);
        _screen = Root.Box("Screen");
        Content = _screen.Box("Content");
        Buttons = _screen.Box("Buttons").Sized(0).At(0, -440);
        NoThanks = Buttons.TextButton("No thanks").At(0, -170);
        _confetti = Effects.ScreenConfetti(Root).Inactive().Node;
    }

    private enum Part { Screen, Buttons, Confetti }

    public Node Root { get; }

    public Node Content { get; }

    public Node Buttons { get; }

    public Button NoThanks { get; }

    /// <summary>An offer's states, from its own loop and its own celebration, which reveals the prize at some time.</summary>
    public static AnimationGraph Graph(Clip waiting, Clip won, float revealAt)
    {
        var start = new Clip(Start, 0.5f)
            .Scale(Part.Screen, (0, 0), (0.35f, 1, Ease.OutBack))
            .Scale(Part.Buttons, (0.2f, 0), (0.5f, 1, Ease.OutBack))
            .Value(0, (0, 0), (0.2f, Dim));
        var open = Leaving(won, FinishWatched)
            .Scale(Part.Buttons, (0, 1), (0.18f, 0, Ease.InBack))
            .Active(Part.Confetti, (0, false), (revealAt, true));
        return new AnimationGraph()
            .State(new Clip(Hidden, 0).Scale(Part.Screen, (0, 0)))
            .State(waiting.Value(0, (0, Dim)))
            .Triggered(Start, start, then: waiting.Name, fade: 0)
            .Triggered(Open, open, fade: 0.05f)
            .Triggered(Close, Leaving(new Clip(Close, LeaveSeconds), FinishUnwatched), fade: 0.05f);
    }

    public Animator Animate(AnimationGraph graph, params Node[] ownParts)
    {
        return Root.Add(new Animator
        {
            Graph = graph,
            InRealTime = true,
            Targets = [_screen, Buttons, _confetti, .. ownParts],
            Channels = [Channel.Alpha(_scrim)],
        });
    }

    private static Clip Leaving(Clip clip, string lastEvent) => clip
        .Scale(Part.Screen, (clip.Length - LeaveSeconds, 1), (clip.Length, 0, Ease.InBack))
        .Value(0, (clip.Length - LeaveSeconds, Dim), (clip.Length, 0))
        .Event(clip.Length, lastEvent);
}
