namespace Services;

/// <summary>The client of the analytics service that designers read.</summary>
public interface IGameAnalyticsClient
{
    void Initialize();

    void SetEventSubmissionEnabled(bool enabled);

    /// <summary>Each field is a number or a text. Fields are never merged with those of earlier events.</summary>
    void NewDesignEvent(string name, IReadOnlyDictionary<string, object?>? fields = null);
}
