using Engine.UI;

namespace MiniGameSystem;

/// <summary>The plain level end: it names the level and leaves by itself.</summary>
public sealed class LevelCompletePopupUIVariant : LevelEndPopupVariantUI
{
    public required Label LevelText { get; init; }

    public override void Initialize(MiniGameResult parameters)
    {
        base.Initialize(parameters);
        if (parameters.IsSuccessful) GameManager.Managers.UI.ShowTransition(TransitionParticleTypes.PrimarySetParticles);
        LevelText.Text += $" {LevelNumber}";
    }
}
