using Art;

namespace MiniGames.BarbellWorkout;

/// <summary>The glow around the lifter while the barbell is in the perfect band.</summary>
public sealed class LifterOutline(MeshRenderer body) : Component
{
    private const float FullWidth = 4.68f;
    private const float PixelsPerWidth = 2.5f;
    private const float Seconds = 0.3f;

    private float _width;

    public void Show(bool isShown)
    {
        this.CancelTweens();
        this.TweenValue(_width, isShown ? FullWidth : 0, Seconds, SetWidth).Eased(Ease.OutSine);
    }

    private void SetWidth(float width) => (_width, body.Outline) = (width, new Outline(Palette.Green, width * PixelsPerWidth));
}
