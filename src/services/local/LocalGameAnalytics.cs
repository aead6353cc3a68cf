/*
 * Passes design events to the shared journal only after Initialize and while submission is
 * enabled; events that come at other times are dropped, not queued.
 */
namespace Services;

/// <summary>Keeps design events in the journal.</summary>
internal sealed class LocalGameAnalytics(EventJournal events) : IGameAnalyticsClient
{
    private bool _isInitialized;
    private bool _isSubmitting;

    public void Initialize() => _isInitialized = true;

    public void SetEventSubmissionEnabled(bool enabled) => _isSubmitting = enabled;

    public void NewDesignEvent(string name, IReadOnlyDictionary<string, object?>? fields = null)
    {
        // Write enumerates its pairs, so null fields become an empty dictionary.
        if (_isInitialized && _isSubmitting) events.Write("gameAnalytics", name, fields ?? new Dictionary<string, object?>());
    }
}
