using Art;
using MiniGames.Practice;
using MiniGameSystem;

namespace MiniGames.FireBallScripts;

/// <summary>Answers a basket with a swish and a buzz.</summary>
public sealed class Hoop(HoopModel model) : PracticeHoop(model)
{
    protected override void OnBallEntered()
    {
        SoundTypes.Swish.PlayVaried();
        VibrationManager.TransientVibration(0.8f, 0.9f);
        BasketIn();
    }
}
