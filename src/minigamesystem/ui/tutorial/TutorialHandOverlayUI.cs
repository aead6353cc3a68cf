/*
 * Projects a gesture's two world points to the screen and moves the hand between them.
 * DoHandMovement starts a gesture, and Run repeats it by scheduling itself until the movement is
 * canceled. The field _movement holds whichever tween or pause is pending, so canceling it stops
 * the gesture at any stage.
 */
using Engine.UI;
using static MiniGameSystem.TutorialManager;

namespace MiniGameSystem;

/// <summary>Moves the tutorial hand over the screen, once or in a loop.</summary>
public sealed class TutorialHandOverlayUI() : OverlayUI(OverlayTypes.TutorialHandOverlayUI)
{
    /// <summary>
    /// Longer than the 0.8-second press clip, so the glove is down before a looped drag sets off.
    /// </summary>
    private const float DragPauseSeconds = 1;

    private Tween? _movement;

    /// <summary>The fingertip, anchored at the bottom left of the screen.</summary>
    public required Node HandTransform { get; init; }

    /// <summary>Has a trigger named after each gesture.</summary>
    public required Animator HandAnimator { get; init; }

    public required Group HandGraphics { get; init; }

    public void DoHandMovement(HandMovementData data)
    {
        // Checked before anything changes, so a bad value leaves the current gesture running.
        if (!Enum.IsDefined(data.LoopType)) throw new ArgumentOutOfRangeException(nameof(data), data.LoopType, "No such loop.");

        _movement?.Cancel();
        HandTransform.Active = true;
        HandAnimator.Trigger(data.HandActionType.ToString());

        // Projected once for the whole gesture: a loop keeps these screen points even if the
        // camera moves.
        var (from, to) = (OnScreen(data.StartWorldPos), OnScreen(data.EndWorldPos));
        if (data.LoopType == LoopTypes.None) _movement = HandTransform.At(from).MoveLocalTo(to, data.Time);
        else Run(data, from, to);

        Vector3 OnScreen(Vector3 point) => data.RenderingCam.WorldToScreen(point).XY.WithZ();
    }

    public void HideHand()
    {
        _movement?.Cancel();
        HandTransform.Active = false;
    }

    protected override void OnInitialize()
    {
        Hide();
        HandGraphics.HideUnderMicroGames();
    }

    protected override void OnBeforeClose() => _movement?.Cancel();

    private void Run(HandMovementData data, Vector3 from, Vector3 to)
    {
        var isDrag = data.HandActionType == HandActionTypes.Drag;
        var pause = isDrag ? DragPauseSeconds : 0;
        // PingPong swaps the ends for the next round, so A to B is followed by B to A; Normal
        // starts from A again.
        var (nextFrom, nextTo) = data.LoopType == LoopTypes.PingPong ? (to, from) : (from, to);

        if (isDrag) Switch(HandMoves.DragEnd, HandMoves.Drag);
        _movement = HandTransform.At(from).MoveLocalTo(to, data.Time).After(pause).Then(() =>
        {
            if (isDrag) Switch(HandMoves.Drag, HandMoves.DragEnd);
            // Stored in the same field, so hiding the hand during the pause also stops the next
            // round.
            _movement = this.Delay(pause, () => Run(data, nextFrom, nextTo));
        });
    }

    private void Switch(string oldTrigger, string newTrigger)
    {
        // Clears the opposite trigger first, so that one still waiting cannot undo the new pose.
        HandAnimator.ResetTrigger(oldTrigger);
        HandAnimator.Trigger(newTrigger);
    }
}
