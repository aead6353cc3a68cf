using Art;

namespace MiniGames.Dunking;

/// <summary>The hoop's answer to a dunk, and that of those who stand round it.</summary>
public sealed class DunkHoop : Component
{
    private const float ReactionSeconds = 2.4f;
    private const float ConfettiDelay = 0.3f;

    public required HoopModel Model { get; init; }

    public required Bystanders Bystanders { get; init; }

    public void ShowResult(bool isMade)
    {
        Model.Shake(isMade ? 3 : 2);
        if (isMade)
        {
            Model.Swish();
            Effects.Sparkles(Model.Rim).At(0, 0.1f, 0.2f).Scaled(0.5f).Once();
            this.Delay(ConfettiDelay, () => Effects.Confetti(Model.Rim).At(0, 0.5f, 0.3f).Once());
            Bystanders.Cheer(ReactionSeconds);
        }
        else
        {
            Effects.Miss(Model.Rim).At(0, 0, 0.2f).Scaled(0.55f).Once();
            Bystanders.Groan(ReactionSeconds);
        }
    }
}
