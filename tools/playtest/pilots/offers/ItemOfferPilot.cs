using MiniGameSystem;

namespace Playtest;

/// <summary>Tries once for an offered item, and declines if that comes to nothing. A sloppy player never pays coins.</summary>
internal sealed class ItemOfferPilot : Pilot<ItemOffer>
{
    private const float ReadingSeconds = 1.5f;

    private bool _hasTried;

    public override Tier Tier => Tier.MicroGame;

    public override IEnumerable<Act> Play()
    {
        yield return Acts.Seconds(ReadingSeconds);
        if (Subject.IsClosing) yield break;

        var declines = _hasTried || (IsSloppy && Subject.CostsMoney);
        _hasTried = true;
        var accept = Subject.CostsMoney ? Subject.BuyMoneyButton : Subject.RewardedButton;
        yield return Finger.Click((declines ? Subject.NoThanksButton : accept)!);
    }
}
