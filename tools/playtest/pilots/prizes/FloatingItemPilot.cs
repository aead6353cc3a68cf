using MiniGameSystem;
using Veltrum;

namespace Playtest;

/// <summary>Taps something that drifts over a game, in a moment when the finger has nothing else to do.</summary>
internal abstract class FloatingItemPilot<T> : Pilot<T> where T : Floating3DItemOverlayUIElement
{
    private bool _isTapping;
    private int? _levelTried;

    public override Tier Tier => Tier.GameScreen;

    public override bool WantsTurn => _isTapping || (IsTempted && !Finger.IsDown && Finger.CanClick(Subject));

    protected abstract bool IsTempted { get; }

    protected bool HasTried => _levelTried == GameDataManager.CurrentLevel;

    public override IEnumerable<Act> Play()
    {
        if (Finger.SpotOn(Subject) is { } spot && IsTempted)
        {
            (_levelTried, _isTapping) = (GameDataManager.CurrentLevel, true);
            yield return Finger.Tap(spot);
        }

        _isTapping = false;
    }
}

/// <summary>A sloppy player leaves the key to the end of the level.</summary>
internal sealed class KeyBubblePilot : FloatingItemPilot<Floating3DRewardedKeyBubbleUIElement>
{
    protected override bool IsTempted => !IsSloppy;
}

/// <summary>Tries a balloon once a level, whatever comes of the ad.</summary>
internal sealed class BalloonPilot : FloatingItemPilot<Floating3DRewardedMoneyBubbleUIElement>
{
    protected override bool IsTempted => !HasTried && VeltrumSDK.IsRewardedAdReady();
}
