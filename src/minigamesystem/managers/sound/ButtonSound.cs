using Art;

namespace MiniGameSystem;

/// <summary>The sound of a choice being made.</summary>
public static class ButtonSound
{
    public static void PlaySelectionStatic() => SoundManager.PlayOneShotWithRandomPitch(SoundTypes.Selection, 0.95f, 1.05f);
}
