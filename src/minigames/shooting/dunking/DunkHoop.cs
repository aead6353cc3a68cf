using Art;

namespace MiniGames.Dunking;

/// <summary>The hoop's answer to a dunk, and that of those who stand round it.</summary>
public sealed class DunkHoop : Component
{
    private const float ReactionSeconds = 2.4f;

    public required HoopModel Model { get; init; }

    public required Bystanders Bystanders { get; init; }

    public void ShowResult(bool isMade)
    {
        Model.Shake(isMade ? 3 : 2);
        if (isMade)
        {
            Model.Swish();
            Effects.Sparkles(Model.Rim).Once();
            Effects.Confetti(Model.Rim).Once();
            Bystanders.Cheer(ReactionSeconds);
        }
        else
        {
            Effects.Miss(Model.Rim).At(0, 0.3f, 0).Once();
            Bystanders.Groan(ReactionSeconds);
        }
    }
}
