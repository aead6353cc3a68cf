/*
 * Plays the start screen in, waits for one tap, then plays it out and raises OnUiClosed.
 */
using Engine.UI;

namespace MiniGames.Challenge;

/// <summary>The screen that waits for a tap anywhere.</summary>
public sealed class StartUi : Component
{
    private const float LockSeconds = 0.2f;

    public event Action? OnUiClosed;

    public required Animator Animator { private get; init; }

    public required Button TapButton { get; init; }

    public void Intro()
    {
        Animator.Trigger(ChallengeMoves.Intro);
        // Taps in the first 0.2 seconds do nothing, because nobody listens yet.
        this.Delay(LockSeconds, () => TapButton.Clicked += OnClick);
    }

    private void OnClick()
    {
        // Removed first, so a second tap cannot start the match twice.
        TapButton.RemoveClickListeners();
        Animator.Trigger(ChallengeMoves.Outro);
        OnUiClosed?.Invoke();
    }
}
