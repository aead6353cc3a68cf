using Art;
using Engine.UI;

namespace MiniGames.UnderPressure;

/// <summary>A word beside the bar that tells the player at once how the release was timed.</summary>
public sealed class ReleaseCallout(Label word) : Component
{
    private const float ShownSeconds = 0.6f;

    public void Show(bool isInTime)
    {
        (word.Text, word.Color) = isInTime ? ("COOL!", Palette.Green) : ("SHAKY!", Palette.White);
        word.PopIn().Then(() => word.PopOut(ShownSeconds));
    }
}
