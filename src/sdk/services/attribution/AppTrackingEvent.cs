namespace Veltrum;

/// <summary>An attribution event while it is being put together.</summary>
public sealed class AppTrackingEvent(string eventToken)
{
    private readonly List<KeyValuePair<string, string>> _callbackList = [];
    private readonly List<KeyValuePair<string, string>> _partnerList = [];

    public string EventToken => eventToken;

    public double? Revenue { get; private set; }

    public string? Currency { get; private set; }

    public string? TransactionId { get; private set; }

    public string? CallbackId { get; private set; }

    public IReadOnlyList<KeyValuePair<string, string>> CallbackList => _callbackList;

    public IReadOnlyList<KeyValuePair<string, string>> PartnerList => _partnerList;

    public void SetRevenue(double amount, string currency) => (Revenue, Currency) = (amount, currency);

    public void AddCallbackParameter(string key, string value) => _callbackList.Add(new(key, value));

    public void AddCallbackParameters(IEnumerable<KeyValuePair<string, string>> parameters) => _callbackList.AddRange(parameters);

    /// <summary>Offered to every game that takes the SDK; this game does not call it.</summary>
    public void AddPartnerParameter(string key, string value) => _partnerList.Add(new(key, value));

    public void SetTransactionId(string transactionId) => TransactionId = transactionId;

    /// <summary>Offered to every game that takes the SDK; this game does not call it.</summary>
    public void SetCallbackId(string callbackId) => CallbackId = callbackId;
}
