/*
 * Turns the first press on the input handler into a single FirstTouchReceived, which starts the
 * run.
 */
using Art;
using MiniGameSystem;

namespace MiniGames.RunnerChallenge_Minigame.RunnerChallengeScripts;

/// <summary>Shows the gesture until the first finger goes down.</summary>
public sealed class TapToStartManager : Component
{
    public event Action? FirstTouchReceived;

    public required GenericInputHandler InputHandler { get; init; }

    public required Hint Hint { get; init; }

    protected override void OnStart() => InputHandler.OnSelect += FirstTouch;

    private void FirstTouch(PointerEvent pointer)
    {
        // Unsubscribing here keeps later presses from starting the run again.
        InputHandler.OnSelect -= FirstTouch;
        Hint.Dismiss();
        FirstTouchReceived?.Invoke();
    }
}
