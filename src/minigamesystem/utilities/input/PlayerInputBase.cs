namespace MiniGameSystem;

/// <summary>
/// The base of a game's input. Add it to the box or collider that is to be touched. It follows the first finger that goes down;
/// with multi-touch, the earliest remaining finger takes over when that one lifts.
/// </summary>
public abstract class PlayerInputBase : Component
{
    // The fingers that are down, earliest first. The first is the touching finger.
    private readonly List<int> _touchIDlist = [];

    /// <summary>Several fingers are tracked. Set it in <see cref="InitOnActivate"/>.</summary>
    protected bool MultiTouchSupport { get; set; }

    private InputEventHandler Relay => field ??= Node.Find<InputEventHandler>() ?? Node.Add(new InputEventHandler());

    public virtual void ActivateController()
    {
        Relay.Enabled = true;
        InitOnActivate();
    }

    /// <summary>
    /// A touch that is under way is never released, unless the controller is activated again before it ends. The shipped game
    /// does not call it.
    /// </summary>
    public virtual void DeactivateController() => Relay.Enabled = false;

    /// <summary>Input is live from the start, even for a controller that was switched off before it.</summary>
    protected override void OnStart()
    {
        Relay.PointerDowned += OnPointerDowned;
        Relay.PointerDragged += OnPointerDragged;
        Relay.PointerUpped += OnPointerUpped;
        ActivateController();
    }

    protected virtual void InitOnActivate() { }

    protected virtual void OnObjectSelected(PointerEvent pointer) { }

    protected virtual void OnObjectDragged(PointerEvent pointer) { }

    /// <summary>The last tracked finger has lifted.</summary>
    protected virtual void OnObjectReleased(PointerEvent pointer) { }

    protected virtual void OnMultitouchOtherFingersDragged(PointerEvent pointer) { }

    protected virtual void OnFingerChanged(PointerEvent oldFingerData, int newFingerID) { }

    private bool IsTouchingFinger(PointerEvent pointer) => _touchIDlist is [var first, ..] && first == pointer.Id;

    private void OnPointerDowned(PointerEvent pointer)
    {
        // A finger that seems to be down already was lifted while the controller was off.
        _touchIDlist.Remove(pointer.Id);
        if (MultiTouchSupport || _touchIDlist.Count == 0) _touchIDlist.Add(pointer.Id);
        if (IsTouchingFinger(pointer)) OnObjectSelected(pointer);
    }

    private void OnPointerDragged(PointerEvent pointer)
    {
        if (IsTouchingFinger(pointer)) OnObjectDragged(pointer);
        else if (MultiTouchSupport) OnMultitouchOtherFingersDragged(pointer);
    }

    private void OnPointerUpped(PointerEvent pointer)
    {
        var wasTouching = IsTouchingFinger(pointer);
        _touchIDlist.Remove(pointer.Id);
        if (!wasTouching) return;

        if (_touchIDlist is [var next, ..]) OnFingerChanged(pointer, next);
        else OnObjectReleased(pointer);
    }
}
