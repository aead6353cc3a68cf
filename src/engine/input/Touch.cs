/*
 * Begin, any number of MoveTo calls and then End make up one press, in that order. Begin picks the
 * node under the finger and fixes who can be clicked, dragged and pressed; later picks never
 * choose new ones, they only update what the finger is over. The shared state is refreshed before
 * handlers are told, so each of them receives the current position.
 */
namespace Engine;

/// <summary>Follows the finger from a press to its release, and tells the nodes concerned.</summary>
internal sealed class Touch
{
    /// <summary>A finger that strays less than this, in screen pixels, is not dragging yet.</summary>
    private const float DragThreshold = 10;

    private PointerEvent _state;
    /// <summary>
    /// Where the last reported drag, or the press, left the finger. Delta is measured from here, so
    /// small moves add up: steps of 4 pixels along a line give 4, 8, then 12, which passes the
    /// threshold and is delivered whole.
    /// </summary>
    private Vector2 _draggedTo;
    private Node? _clickable;
    private Node? _draggable;
    private Node? _entered;
    private bool _isDragging;

    public Node? Pressed { get; private set; }

    public void Begin(Vector2 position)
    {
        var hit = Pointer.Pick(position, out var worldPoint);
        _state = new PointerEvent { Position = position, PressPosition = position, Over = hit, WorldPoint = worldPoint };
        (_draggedTo, _isDragging) = (position, false);
        _clickable = Handlers<IPointerClick>.Nearest(hit);
        _draggable = Handlers<IPointerDrag>.Nearest(hit);
        Pressed = Handlers<IPointerDown>.Nearest(hit) ?? _clickable ?? Handlers<IPointerUp>.Nearest(hit);

        Cross(hit);
        Handlers<IPointerDown>.Send(Pressed, _state, static (handler, state) => handler.OnPointerDown(state));
    }

    public void MoveTo(Vector2 position)
    {
        var over = Pointer.Pick(position, out var worldPoint);
        _state = _state with { Position = position, Delta = position - _draggedTo, Over = over, WorldPoint = worldPoint };
        Cross(over);
        if (_draggable is null || (!_isDragging && _state.Delta.Length() < DragThreshold)) return;

        if (!_isDragging) BeginDrag();
        _draggedTo = position;
        Handlers<IPointerDrag>.Send(_draggable, _state, static (handler, state) => handler.OnDrag(state));
    }

    public void End(bool isCancelled)
    {
        _state = _state with { Over = isCancelled ? null : Pointer.Pick(_state.Position), IsCancelled = isCancelled };
        // A click needs the release to find the same click handler as the press. After BeginDrag
        // has cleared it, the result is null either way.
        var clicked = Handlers<IPointerClick>.Nearest(_state.Over) == _clickable ? _clickable : null;

        LetGo();
        Handlers<IPointerClick>.Send(clicked, _state, static (handler, state) => handler.OnPointerClick(state));
        if (_isDragging) Handlers<IPointerDrag>.Send(_draggable, _state, static (handler, state) => handler.OnEndDrag(state));
        Cross(null);
        (_state, _clickable, _draggable) = (default, null, null);
    }

    // Dragging a list takes the press away from the row or button that it began on.
    private void BeginDrag()
    {
        _isDragging = true;
        // A node that handles both clicks and drags keeps its click, even after being dragged.
        if (_clickable != _draggable) _clickable = null;
        // The release is sent before OnBeginDrag, and Pressed is then null, so End does not
        // release that node again.
        if (Pressed?.IsBelow(_draggable!) == true) LetGo();
        Handlers<IPointerDrag>.Send(_draggable, _state, static (handler, state) => handler.OnBeginDrag(state));
    }

    private void LetGo()
    {
        Handlers<IPointerUp>.Send(Pressed, _state, static (handler, state) => handler.OnPointerUp(state));
        Pressed = null;
    }

    private void Cross(Node? over)
    {
        var entered = Handlers<IPointerCrossing>.Nearest(over);
        // Handlers are compared, not the nodes hit, so moving between children of one handler
        // raises nothing.
        if (entered == _entered) return;

        Handlers<IPointerCrossing>.Send(_entered, _state, static (handler, state) => handler.OnPointerExit(state));
        _entered = entered;
        Handlers<IPointerCrossing>.Send(entered, _state, static (handler, state) => handler.OnPointerEnter(state));
    }
}
