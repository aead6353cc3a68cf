namespace MiniGames.ShoeMaker_Minigame.ShoeMakerScripts;

/// <summary>A row of materials. A press or a drag picks the slot under the finger, or the nearest one.</summary>
public sealed class SelectionSection : Component, IPointerDown, IPointerDrag
{
    private int _selectedButtonId;
    private int _newSelectedButtonId;
    private Controller? _controller;

    /// <summary>The row's marker, which sits on the chosen slot.</summary>
    public required Node SelectionIndicator { get; init; }

    /// <summary>From left to right. The shoe starts in the first.</summary>
    public required IReadOnlyList<SelectionButton> SelectionButtons { get; init; }

    /// <summary>The width of a slot, in canvas units.</summary>
    public required float MoveUnit { get; init; }

    /// <summary>How far left of the canvas's middle the first slot begins.</summary>
    public required float MoveUnitOffset { get; init; }

    protected override void OnEnable() => _controller = Controller.Instance;

    void IPointerDown.OnPointerDown(PointerEvent pointer) => MoveSelectionIndicator(pointer);

    void IPointerDrag.OnDrag(PointerEvent pointer) => MoveSelectionIndicator(pointer);

    // The first slot is chosen again on every touch; any other only when the finger comes into it.
    private void MoveSelectionIndicator(PointerEvent eventData)
    {
        if (_controller is null) return;

        var width = _controller.GameCanvasRectTransform.Width;
        var x = _controller.GameCamera.ScreenToViewport(eventData.Position).X * width - width * 0.5f + MoveUnitOffset;
        _selectedButtonId = Math.Clamp((int)(x / MoveUnit), 0, SelectionButtons.Count - 1);
        if (_selectedButtonId == 0 || _selectedButtonId != _newSelectedButtonId)
        {
            _newSelectedButtonId = _selectedButtonId;
            _controller.OnSelectionButtonClicked(SelectionButtons[_selectedButtonId]);
        }

        SelectionIndicator.LocalPosition = SelectionButtons[_selectedButtonId].Node.LocalPosition;
    }
}
