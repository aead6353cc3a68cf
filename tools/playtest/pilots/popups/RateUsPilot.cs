using MiniGameSystem;

namespace Playtest;

/// <summary>Agrees to rate the game, unless it is sloppy.</summary>
internal sealed class RateUsPilot : Pilot<AndroidRateUs>
{
    public override Tier Tier => Tier.Popup;

    public override IEnumerable<Act> Play() => [React(), Finger.Click(IsSloppy ? Subject.NoThanksButton : Subject.RateButton)];
}
