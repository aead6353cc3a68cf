namespace MiniGameSystem;

/// <summary>The key bubble. It belongs to the key system, and is not among the interface's own overlays.</summary>
public sealed class Floating3DRewardedKeyBubbleOverlayUI()
    : Floating3DItemOverlayUI<Floating3DRewardedKeyBubbleUIElement>(OverlayTypes.ChestKeySystemOverlayUI)
{
    /// <summary>The bubble, and what to do once its key has landed.</summary>
    public event Action<Floating3DRewardedKeyBubbleUIElement, Action?>? BubblePopped;

    /// <summary>Pops the bubble unless the player has; false when there was nothing left to pop.</summary>
    public bool PopIfNotPopped(Action? onFinished)
    {
        if (Item.IsInGamePopped)
        {
            onFinished?.Invoke();
            return false;
        }

        Item.Pop(inGame: false, onFinished);
        return true;
    }

    public void SpeedUpForForceClose() => Item.SpeedUpForForceClose();

    protected override void OnBeforeOpen(object? parameters)
    {
        base.OnBeforeOpen(parameters);
        Item.Popped += OnPopped;
    }

    protected override void OnAfterOpen(object? parameters) => Item.ResetBubble();

    protected override void OnBeforeClose()
    {
        base.OnBeforeClose();
        Item.Popped -= OnPopped;
    }

    private void OnPopped(Floating3DRewardedKeyBubbleUIElement bubble, Action? onFinished)
    {
        bubble.KeyObject.Active = false;
        BubblePopped?.Invoke(bubble, onFinished);
    }
}
