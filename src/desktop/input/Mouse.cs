using Raylib_cs;

namespace Desktop;

/// <summary>Makes a finger of the mouse.</summary>
internal sealed class Mouse(Window window, InputQueue input)
{
    private const MouseButton Button = MouseButton.Left;

    private readonly bool _hearsEveryChange = X11Button.TryListen();
    private bool _isTouching;
    private Vector2 _lastPosition;

    /// <summary>Passes on what the last poll brought. Without focus it is dropped, and the engine ends the touch.</summary>
    public void Forward()
    {
        var pointer = Raylib.GetMousePosition();
        while (X11Button.Changes.TryDequeue(out var change)) Apply(change);
        if (!_hearsEveryChange && (Raylib.IsMouseButtonPressed(Button) || Raylib.IsMouseButtonReleased(Button)))
            Apply(new ButtonChange(Raylib.IsMouseButtonDown(Button), pointer));

        _isTouching &= window.HasFocus;
        var position = window.ToScreen(pointer);
        if (_isTouching && position != _lastPosition) input.Move(_lastPosition = position);
        var notches = _hearsEveryChange ? X11Button.TakeWheelNotches() : Raylib.GetMouseWheelMoveV().Y;
        if (window.HasFocus && notches != 0) input.Wheel(position, notches);
    }

    // A touch cannot begin on the bars beside the screen, but it can go and end anywhere.
    private void Apply(ButtonChange change)
    {
        var position = window.ToScreen(change.Position);
        if (!window.HasFocus || change.IsDown == _isTouching || (change.IsDown && !Screen.Bounds.Contains(position))) return;

        (_isTouching, _lastPosition) = (change.IsDown, position);
        if (change.IsDown) input.Press(position);
        else input.Release(position);
    }
}
