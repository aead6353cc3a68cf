using Veltrum;

namespace MiniGameSystem;

/// <summary>A drifting bubble with a key inside, which a tap sets free.</summary>
public sealed class Floating3DRewardedKeyBubbleUIElement : Floating3DItemOverlayUIElement
{
    private const float HurriedSpeed = 3;

    private bool _blocked;

    /// <summary>The bubble, and what to do once its key has landed.</summary>
    public event Action<Floating3DRewardedKeyBubbleUIElement, Action?>? Popped;

    /// <summary>The player popped it during play, rather than the end of the level.</summary>
    public bool IsInGamePopped { get; private set; }

    public required Node KeyObject { get; init; }

    public required Animator Animator { get; init; }

    public void ResetBubble()
    {
        StartFloating();
        KeyObject.Active = Enabled = true;
        (_blocked, IsInGamePopped) = (false, false);
        if (Animator.IsLive) Animator.Trigger(KeyBubbleMoves.Reset);
        Animator.Trigger(KeyBubbleMoves.Open);
    }

    /// <param name="inGame">The player popped it, rather than the end of the level.</param>
    /// <param name="onFinished">Runs once the key has landed in its slot.</param>
    public void Pop(bool inGame, Action? onFinished)
    {
        IsInGamePopped = inGame;
        VeltrumSDK.SendAnalyticEvent("GD_KeyBalloon_Pop", new() { ["DuringLevel"] = inGame ? 1 : 0 });
        StopFloating();
        Enabled = false;
        Animator.Trigger(KeyBubbleMoves.Pop);
        Popped?.Invoke(this, onFinished);
    }

    public void SpeedUpForForceClose() => Animator.Speed *= HurriedSpeed;

    protected override void OnTappedOnTheItem()
    {
        if (_blocked) return;
        _blocked = true;
        Pop(inGame: true, onFinished: null);
    }

    protected override void OnHitToBorder() => Animator.Trigger(KeyBubbleMoves.Hit);
}
