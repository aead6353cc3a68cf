using MiniGameSystem;
using static Playtest.Acts;

namespace Playtest;

/// <summary>Takes the free spin, asks for the golden one once, and declines if it does not come.</summary>
internal sealed class WheelPilot : Pilot<WheelOfFortuneManager>
{
    private const float LookSeconds = 0.7f;

    private bool _triedAd;

    public override Tier Tier => Tier.MicroGame;

    public override IEnumerable<Act> Play()
    {
        yield return Seconds(LookSeconds);
        if (Subject.FreeSpinButton.IsLive) yield return Finger.Click(Subject.FreeSpinButton);

        yield return Until(() => Finger.CanClick(Subject.NoThanksButton!));
        yield return Seconds(LookSeconds);
        var button = _triedAd ? Subject.NoThanksButton : Subject.RewardedButton;
        _triedAd = true;
        yield return Finger.Click(button!);
    }
}
