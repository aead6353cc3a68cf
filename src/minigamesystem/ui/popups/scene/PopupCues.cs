using Engine.UI;

namespace MiniGameSystem;

/// <summary>The triggers that a popup's content gives its animator, and the events that it gets back.</summary>
[AnimationNames(nameof(Counting))]
public static class PopupCues
{
    public const string Open = "Open";
    public const string WithDelay = "WithDelay";
    public const string WithoutDelay = "WithoutDelay";
    public const string Close = "Close";

    public const string EnableFinished = "OnEnableFinished";
    public const string DisableFinished = "OnDisableFinished";
    public const string CountdownEnded = "CountdownEnded";

    /// <summary>The entrance that remote configuration asks for.</summary>
    public static string ConfiguredEntrance => GameConfig.UseDelayForFail ? WithDelay : WithoutDelay;

    // A popup that counts down after it opens, so that every cue is in its graph.
    private static AnimationGraph Counting =>
        new PopupMotion(new Group(), new Group()) { Countdown = (1, Channel.Alpha(new Group())) }.Graph;
}
