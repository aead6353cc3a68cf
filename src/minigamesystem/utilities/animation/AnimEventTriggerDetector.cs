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

    public void OnAnimEvent(string eventKey) => AnimEventOccured?.Invoke(eventKey);

    public void OnAnimEventWithFloat(float value) => AnimEventOccuredWithFloat?.Invoke(value);

    public void OnAnimEventNonParam() => AnimEventOccuredNonParam?.Invoke();

    // A clip's event with a number carries it; one without a text goes by its name, and also counts as one without a parameter.
    private void Relay(ClipEvent clipEvent)
    {
        if (clipEvent.Number is { } number)
        {
            OnAnimEventWithFloat(number);
            return;
        }

        OnAnimEvent(clipEvent.Text ?? clipEvent.Name);
        if (clipEvent.Text is null) OnAnimEventNonParam();
    }
}
