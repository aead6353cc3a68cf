namespace MiniGameSystem;

/// <summary>A button that answers as the finger goes down, and can shrink away.</summary>
public sealed class CustomButton : PlayerInputBase
{
    private const float VanishSeconds = 0.3f;

    public event Action? ButtonClicked;

    public void VanishButton() => this.ScaleTo(0, VanishSeconds).Eased(Ease.OutBack);

    protected override void OnObjectSelected(PointerEvent pointer)
    {
        ButtonClicked?.Invoke();
        VibrationManager.TransientVibration(intensity: 0.92f, sharpness: 0.4f);
    }
}
