namespace Engine;

/// <summary>
/// A component that takes pointer events. An event goes to the nearest node, from the one that was hit upwards, with a live
/// handler for it. A box with a handler can be hit even when it shows nothing.
/// </summary>
public interface IPointerHandler;

public interface IPointerDown : IPointerHandler
{
    void OnPointerDown(PointerEvent pointer);
}

/// <summary>Hears the end of a press that began on it, wherever it ends.</summary>
public interface IPointerUp : IPointerHandler
{
    void OnPointerUp(PointerEvent pointer);
}

/// <summary>Hears a press that began and ended on it, after the pointer up.</summary>
public interface IPointerClick : IPointerHandler
{
    void OnPointerClick(PointerEvent pointer);
}

/// <summary>Hears a press that began on it move, at most once a frame.</summary>
public interface IPointerDrag : IPointerHandler
{
    void OnBeginDrag(PointerEvent pointer) { }

    void OnDrag(PointerEvent pointer);

    void OnEndDrag(PointerEvent pointer) { }
}

/// <summary>Hears a touching finger come onto it and leave it. As on a phone, nothing hovers.</summary>
public interface IPointerCrossing : IPointerHandler
{
    void OnPointerEnter(PointerEvent pointer);

    void OnPointerExit(PointerEvent pointer);
}

public interface IPointerWheel : IPointerHandler
{
    /// <summary>Positive notches roll away from the player.</summary>
    void OnWheel(float notches);
}
