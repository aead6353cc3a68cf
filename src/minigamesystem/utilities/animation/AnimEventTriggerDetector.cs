namespace MiniGameSystem;

/// <summary>Relays an animator's clip events to listeners that come and go.</summary>
public sealed class AnimEventTriggerDetector : Component
{
    public AnimEventTriggerDetector(Animator animator) => animator.Announced += Relay;

    /// <summary>An event that carries no number: its text, or its name if it has none.</summary>
    public event Action<string>? AnimEventOccured;

    public event Action<float>? AnimEventOccuredWithFloat;

    /// <summary>An event that carries neither a text nor a number.</summary>
    public event Action? AnimEventOccuredNonParam;

    private void Relay(ClipEvent clipEvent)
    {
        if (clipEvent.Number is { } number)
        {
            AnimEventOccuredWithFloat?.Invoke(number);
            return;
        }

        AnimEventOccured?.Invoke(clipEvent.Text ?? clipEvent.Name);
        if (clipEvent.Text is null) AnimEventOccuredNonParam?.Invoke();
    }
}
