using Engine.UI;

namespace MiniGameSystem;

/// <summary>The plain level end: it names the level and leaves by itself.</summary>
public sealed class LevelCompletePopupUIVariant : LevelEndPopupVariantUI
{
    public required Label LevelText { get; init; }

    protected override void Begin(MiniGameResult result)
    {
        Animator.On(PopupCues.EnableFinished, () => Animator.Trigger(PopupCues.Close)).Trigger(PopupCues.ConfiguredEntrance);
        if (result.IsSuccessful) GameManager.Managers.UI.ShowTransition(TransitionParticleTypes.PrimarySetParticles);
        LevelText.Text += $" {LevelNumber}";
    }
}
