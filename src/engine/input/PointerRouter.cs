/*
 * Turns queued input into the finger's state for one frame and into calls on handlers. World calls
 * Consume in each frame it runs, before the components' Update, so polling code there sees this
 * frame's values. Consume empties the queue up to the first press or release that takes effect and
 * leaves the rest for later frames.
 */
namespace Engine;

/// <summary>Takes a frame's share of the input queue: any number of moves as one, and at most one press or release.</summary>
internal sealed class PointerRouter
{
    private readonly Touch _touch = new();
    private bool _isDown;
    private bool _isInterrupted;

    public TouchPhase Phase { get; private set; }

    public Vector2 Position { get; private set; }

    public Vector2 Delta { get; private set; }

    public Node? Pressed => _touch.Pressed;

    public IKeyboardTarget? KeyboardTarget { get; set; }

    /// <summary>Ends the current touch, without a click, in the next frame that runs.</summary>
    public void Interrupt() => _isInterrupted = _isDown;

    public void Consume(InputQueue input)
    {
        (Phase, Delta) = (_isDown ? TouchPhase.Held : TouchPhase.None, Vector2.Zero);
        if (_isInterrupted)
        {
            End(isCancelled: true);
            return;
        }

        var position = Position;
        while (input.Events.TryDequeue(out var next))
        {
            if (next.Kind == InputKind.Press && !_isDown)
            {
                // Stopping after this gives a tap two frames: with press and release both queued,
                // this one is Began and the next Ended.
                Begin(next.Position);
                return;
            }

            if (next.Kind == InputKind.Release && _isDown)
            {
                MoveTo(next.Position);
                // Handlers run by the move may cover the game, which sets the flag and turns this
                // release into a cancelled end.
                End(isCancelled: _isInterrupted);
                return;
            }

            // A press while the finger is down counts as a move.
            if (next.Kind is InputKind.Move or InputKind.Press) position = next.Position;
            else PassOn(next);
        }

        if (_isDown) MoveTo(position);
    }

    private void Begin(Vector2 position)
    {
        (_isDown, Phase, Position) = (true, TouchPhase.Began, position);
        if (KeyboardTarget is { } target && !Pointer.Reaches(target, position)) Guard.Run(target.OnKeyboardLost);
        _touch.Begin(position);
    }

    private void MoveTo(Vector2 position)
    {
        if (position == Position) return;
        (Phase, Delta, Position) = (TouchPhase.Moved, position - Position, position);
        _touch.MoveTo(position);
    }

    /// <summary>
    /// The flags drop before the handlers run, so an Interrupt from one of them finds no touch and
    /// cannot cancel the next.
    /// </summary>
    private void End(bool isCancelled)
    {
        (_isDown, _isInterrupted, Phase) = (false, false, TouchPhase.Ended);
        _touch.End(isCancelled);
    }

    private void PassOn(InputEvent input)
    {
        if (input.Kind == InputKind.Wheel)
        {
            var scrolled = Handlers<IPointerWheel>.Nearest(Pointer.Pick(input.Position));
            Handlers<IPointerWheel>.Send(scrolled, input.Notches, static (handler, notches) => handler.OnWheel(notches));
        }
        else if (KeyboardTarget is { Node.IsSuspended: false } target)
        {
            if (input.Kind == InputKind.Character) Guard.Run(input.CodePoint, target.OnCharacter);
            if (input.Kind == InputKind.Key) Guard.Run(input.Key, target.OnKey);
        }
    }
}
