using Art;
using MiniGames.Practice;

namespace MiniGames.TireCurveballScripts;

/// <summary>Answers a basket with a touch of the rim, and then a swish.</summary>
public sealed class Hoop(HoopModel model) : PracticeHoop(model)
{
    private const float SwishDelay = 0.1f;

    protected override float RestSeconds => 1;

    protected override void OnBallEntered()
    {
        Heard.Rim.PlayVaried(volume: 0.5f);
        this.Delay(SwishDelay, () => SoundTypes.Swish.PlayVaried());
        BasketIn();
    }
}
