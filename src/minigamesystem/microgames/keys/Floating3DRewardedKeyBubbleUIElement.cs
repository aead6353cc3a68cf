using Art;
using Veltrum;

namespace MiniGameSystem;

/// <summary>A drifting bubble with a key inside, which a tap sets free.</summary>
public sealed class Floating3DRewardedKeyBubbleUIElement : Floating3DItemOverlayUIElement
{
    private const float HurriedSpeed = 3;

    public event Action? Popped;

    public required Node KeyObject { get; init; }

    public required Animator Animator { get; init; }

    public void ResetBubble()
    {
        StartFloating();
        KeyObject.Active = Enabled = true;
        Animator.Trigger("Reset");
        Animator.Trigger("Open");
    }

    /// <param name="inGame">The player popped it, rather than the end of the level.</param>
    public void Pop(bool inGame)
    {
        VeltrumSDK.SendAnalyticEvent("GD_KeyBalloon_Pop", new() { ["DuringLevel"] = inGame ? 1 : 0 });
        StopFloating();
        KeyObject.Active = Enabled = false;
        Animator.Trigger("Pop");
        SoundManager.PlayOneShot(SoundTypes.Selection, pitchValue: 1.4f);
        Popped?.Invoke();
    }

    public void SpeedUpForForceClose() => Animator.Speed *= HurriedSpeed;

    protected override void OnTappedOnTheItem() => Pop(inGame: true);

    protected override void OnHitToBorder() => Animator.Trigger("Hit");
}
