using MiniGameSystem;

namespace Playtest;

/// <summary>Presses on from the training day. A sloppy player leaves that to the countdown.</summary>
internal sealed class LevelEndPilot : Pilot<LevelEndPopupUI>
{
    public override Tier Tier => Tier.Popup;

    public override IEnumerable<Act> Play() => Subject.Content switch
    {
        LevelEndWithAnimation day when !IsSloppy => [React(), Finger.Click(day.NextButton)],
        x3CollectPopupUIVariant offer => [React(), Finger.Click(TakesOffer ? offer.X3Button : offer.NoThanksButton)],
        _ => [React()],
    };

    private bool TakesOffer => !IsSloppy && Veltrum.VeltrumSDK.IsRewardedAdReady();
}
