using Engine.UI;
using static MiniGameSystem.PopupCues;

namespace MiniGameSystem;

/// <summary>How a popup comes and goes: the backdrop fades while the parts spring up one after another.</summary>
/// <param name="Backdrop">Dims the game.</param>
/// <param name="Parts">In the order in which they appear.</param>
public sealed record PopupMotion(Group Backdrop, params IOwner[] Parts)
{
    private const float FadeSeconds = 0.2f;
    private const float SpringSeconds = 0.3f;
    private const float Stagger = 0.06f;
    private const float DelaySeconds = 1;
    private const float LeaveSeconds = 0.22f;
    private const string CountingDown = "Countdown";

    private enum Shown { Backdrop, TimeLeft }

    /// <summary>The trigger that opens it, besides the two that remote configuration chooses between.</summary>
    public string OpensOn { get; init; } = Open;

    public string ClosedEvent { get; init; } = DisableFinished;

    /// <summary>Whether it springs up as soon as it is shown, without waiting for a trigger.</summary>
    public bool OpensByItself { get; init; }

    /// <summary>How long it stands before it counts as opened.</summary>
    public float HoldSeconds { get; init; }

    /// <summary>A wait that follows the entrance, and what shows the seconds that are left of it.</summary>
    public (float Seconds, Channel Display)? Countdown { get; init; }

    public Animator AddTo(Node root) => root.Add(new Animator
    {
        Graph = Graph,
        Targets = Parts,
        Channels = Countdown is { Display: var display } ? [Channel.Alpha(Backdrop), display] : [Channel.Alpha(Backdrop)],
        InRealTime = true,
        RewindsWhenHidden = true,
    });

    /// <summary>Springs up on its triggers, and leaves on <see cref="PopupCues.Close"/>.</summary>
    public AnimationGraph Graph
    {
        get
        {
            var graph = new AnimationGraph().State(OpensByItself ? Entering(0) : Hidden());
            var leaving = Leaving();
            if (Countdown is { Seconds: var seconds })
            {
                leaving = leaving.Value(Shown.TimeLeft, (0, 0));
                graph = graph.State(new Clip(CountingDown, seconds)
                    .Value(Shown.TimeLeft, (0, seconds), (seconds, 0, Ease.Linear))
                    .Event(seconds, CountdownEnded));
            }

            foreach (var (trigger, delay) in new[] { (OpensOn, 0), (WithoutDelay, 0), (WithDelay, DelaySeconds) })
                graph = graph.Triggered(trigger, Entering(delay), then: Countdown is null ? null : CountingDown, fade: 0);

            return graph.Triggered(Close, leaving, fade: 0);
        }
    }

    private Clip Hidden() => EachPart(new Clip("Hidden", 0).Value(Shown.Backdrop, (0, 0)), _ => [(0, 0)]);

    private Clip Entering(float delay)
    {
        var length = delay + (Parts.Length - 1) * Stagger + SpringSeconds + HoldSeconds;
        var clip = new Clip("Entering", length).Value(Shown.Backdrop, (delay, 0), (delay + FadeSeconds, 1))
            .Event(length, EnableFinished);
        return EachPart(clip, part => [(delay + part * Stagger, 0), (delay + part * Stagger + SpringSeconds, 1, Ease.OutBack)]);
    }

    private Clip Leaving() => EachPart(
        new Clip("Leaving", LeaveSeconds).Value(Shown.Backdrop, (0, 1), (LeaveSeconds, 0, Ease.InQuad))
            .Event(LeaveSeconds, ClosedEvent),
        _ => [(0, 1), (LeaveSeconds, 0, Ease.InBack)]);

    private Clip EachPart(Clip clip, Func<int, Key[]> scales) =>
        Enumerable.Range(0, Parts.Length).Aggregate(clip, (keyed, part) => keyed.Scale(part, scales(part)));
}
