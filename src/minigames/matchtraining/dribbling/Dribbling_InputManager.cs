using MiniGameSystem;

namespace MiniGames.Dribbling;

/// <summary>
/// A floating joystick: its centre is where the finger lands, and is pulled along by a finger that leaves its rim.
/// </summary>
public sealed class Dribbling_InputManager : PlayerInputBase
{
    private Vector2 _dpadCenter;
    private Vector2 _currentClickPosition;

    public event Action? OnSelected;

    /// <summary>The stick's direction, reversed, in radii.</summary>
    public event Action<Vector3>? OnDragging;

    public event Action? OnRelease;

    /// <summary>How many radii make the width of the screen.</summary>
    public required float JoystickWidthPerScreenWidth { get; init; }

    public Vector2 CurrentDeltaRatio { get; private set; }

    private float DpadRadius => Screen.Width / JoystickWidthPerScreenWidth;

    protected override void InitOnActivate() => MultiTouchSupport = true;

    protected override void OnObjectSelected(PointerEvent pointer)
    {
        _currentClickPosition = pointer.Position;
        _dpadCenter = _currentClickPosition - CurrentDeltaRatio * DpadRadius;
        OnSelected?.Invoke();
    }

    protected override void OnObjectDragged(PointerEvent pointer)
    {
        _currentClickPosition = pointer.Position;
        var reach = _currentClickPosition - _dpadCenter;
        if (reach.Length() > DpadRadius) _dpadCenter = pointer.Position - reach.Normalized * DpadRadius;
        CurrentDeltaRatio = (pointer.Position - _dpadCenter) / DpadRadius;
        OnDragging?.Invoke((-CurrentDeltaRatio).WithZ());
    }

    protected override void OnObjectReleased(PointerEvent pointer)
    {
        CurrentDeltaRatio = Vector2.Zero;
        _dpadCenter = _currentClickPosition;
        OnRelease?.Invoke();
    }
}
