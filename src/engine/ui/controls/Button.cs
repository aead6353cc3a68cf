namespace Engine.UI;

/// <summary>Raises <see cref="Clicked"/> when a press begins and ends on it.</summary>
public class Button : Control
{
    public Button(Action? clicked = null) => Clicked = clicked;

    public event Action? Clicked;

    public void RemoveClickListeners() => Clicked = null;

    protected override void OnClick(PointerEvent pointer) => Clicked?.Invoke();
}
