namespace MiniGameSystem;

/// <summary>What the training day's next button answers besides the popup's own cues, and what it says back.</summary>
[AnimationNames(typeof(TrainingDayScene), "NextButtonMotion")]
public static class NextButtonMoves
{
    public const string Hidden = "Hidden";
    public const string Countdown = "Countdown";

    /// <summary>Announced once it has sprung up and can be pressed.</summary>
    public const string OpenAnimFinished = "OpenAnimFinished";

    /// <summary>Announced when its countdown runs out.</summary>
    public const string ButtonCountdownFinished = "ButtonCountdownFinished";
}
