/*
 * Turns presses and releases into shot qualities by passing them to the base bar, whose Shoot is
 * answered with InputTrigger. Control_Activate opens it for a match and Control_DeActivate ends it
 * for good, as Finished is not reset.
 */
using MiniGames.Shots;
using MiniGameSystem;

namespace MiniGames.Challenge;

/// <summary>The shoot-out's bar, which reports the quality of each release for as long as it is active.</summary>
public sealed class ShootingInputController : ShotBar
{
    public event Action<float>? InputTrigger;

    public required GenericInputHandler InputHandler { private get; init; }

    public bool Finished { get; private set; }

    protected override bool IsGameOver => Finished;

    public void Control_Activate()
    {
        InputHandler.OnSelect += Input_Tap;
        InputHandler.OnRelease += Input_Release;
        View.Show();
        IsReady = true;
    }

    public void Control_DeActivate()
    {
        // Set before Exit, so that IsGameOver already holds while the bar closes.
        Finished = true;
        InputHandler.Inactive();
        Exit();
    }

    protected override void Shoot(Shot shot) => InputTrigger?.Invoke(shot.Percentage);

    private void Input_Tap(PointerEvent _) => InputTap();

    private void Input_Release(PointerEvent _) => InputRelease();
}
