using Art;

namespace MiniGames.Dunking;

/// <summary>The hoop's answer to a dunk.</summary>
public static class DunkHoop
{
    private const float ConfettiDelay = 0.3f;

    public static void ShowDunk(this HoopModel hoop, bool isMade)
    {
        hoop.Shake(isMade ? 3 : 2);
        (isMade ? Effects.Sparkles(hoop.Rim) : Effects.Miss(hoop.Rim)).At(0, 0.1f, 0.2f).Scaled(0.5f).Once();
        if (!isMade) return;

        hoop.Swish();
        hoop.Delay(ConfettiDelay, () => Effects.Confetti(hoop.Rim).At(0, 0.5f, 0.3f).Once());
    }
}
