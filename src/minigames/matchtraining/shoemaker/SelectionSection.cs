namespace MiniGames.ShoeMaker_Minigame.ShoeMakerScripts;

/// <summary>A row of materials. A press or a drag picks the slot under the finger, or the nearest one.</summary>
public sealed class SelectionSection : Component, IPointerDown, IPointerDrag
{
    private int _selectedButtonId;

    public required SelectionController Selection { get; init; }

    /// <summary>From left to right. The shoe starts in the first.</summary>
    public required IReadOnlyList<SelectionButton> SelectionButtons { get; init; }

    /// <summary>The width of a slot, in pixels.</summary>
    public required float MoveUnit { get; init; }

    /// <summary>How far left of the screen's middle the first slot begins.</summary>
    public required float MoveUnitOffset { get; init; }

    public void SetOnStart() => Selection.ChangeSelection(SelectionButtons[0], setOnStart: true);

    void IPointerDown.OnPointerDown(PointerEvent pointer) => MoveSelectionIndicator(pointer);

    void IPointerDrag.OnDrag(PointerEvent pointer) => MoveSelectionIndicator(pointer);

    private void MoveSelectionIndicator(PointerEvent pointer)
    {
        var x = pointer.Position.X - Screen.Center.X + MoveUnitOffset;
        var id = Math.Clamp((int)(x / MoveUnit), 0, SelectionButtons.Count - 1);
        if (id != 0 && id == _selectedButtonId) return;

        _selectedButtonId = id;
        Selection.ChangeSelection(SelectionButtons[id], setOnStart: false);
    }
}
