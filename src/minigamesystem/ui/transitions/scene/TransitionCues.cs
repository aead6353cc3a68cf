namespace MiniGameSystem;

/// <summary>
/// What a transition that is an animation must answer: the trigger that starts it and the event at its end. None of the
/// game's transitions is an animation, so no graph answers these yet, and they are not held to one.
/// </summary>
public static class TransitionCues
{
    public const string Play = "Play";
    public const string AnimFinish = "AnimFinish";
}
