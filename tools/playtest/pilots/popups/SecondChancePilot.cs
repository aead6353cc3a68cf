using MiniGameSystem;
using Veltrum;

namespace Playtest;

/// <summary>Takes a second chance or turns it down. After a few in one level it picks whichever ends the level.</summary>
internal sealed class SecondChancePilot : Pilot<RewardedOptionPopupUI>
{
    private const int Patience = 2;
    private const float SloppyCuriosity = 0.35f;

    private int _level = -1;
    private int _choices;

    public override Tier Tier => Tier.Popup;

    public override IEnumerable<Act> Play()
    {
        var (watch, decline) = (Subject.Content!.RetryButton, Subject.Content.NoThanksButton);
        yield return Acts.Until(() => Finger.CanClick(decline));
        yield return React();

        if (_level != LevelManager.Session.CurrentLevelIndex) (_level, _choices) = (LevelManager.Session.CurrentLevelIndex, 0);
        var isFedUp = ++_choices > Patience;
        var watches = isFedUp ? GameConfig.UseSkipFailScreen : !IsSloppy || Random.Value < SloppyCuriosity;
        NeedsReward = isFedUp && watches;
        yield return Finger.Click(watches && VeltrumSDK.IsRewardedAdReady() ? watch : decline);
    }
}
