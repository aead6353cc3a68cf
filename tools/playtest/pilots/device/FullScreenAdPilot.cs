using Services;

namespace Playtest;

/// <summary>Closes an ad as soon as it can, unless there is a reward that it has the patience for.</summary>
internal sealed class FullScreenAdPilot : Pilot<FullScreenAd>
{
    public override Tier Tier => Tier.Device;

    public override IEnumerable<Act> Play() =>
        [Finger.Click(Subject is RewardedAd rewarded && (!IsSloppy || NeedsReward)
            ? rewarded.CollectButton
            : Subject.CloseButton)];
}
