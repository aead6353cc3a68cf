/*
 * Gives every install the same organic attribution and journals what is tracked. Start answers
 * later: a known install is set from the presence of its cache file, and a new one goes through
 * Ask, which waits until the device is online. Tracking does not depend on that state and writes
 * at once, with event tokens replaced by names.
 */
namespace Services;

/// <summary>Attributes the install to no campaign, once it has been online, and keeps its events in the journal.</summary>
internal sealed class LocalAttribution(LocalDevice device, EventJournal events) : IAttributionClient
{
    private const string Service = "attribution";
    private const string KnownFile = "attribution.cache";
    private const float RetrySeconds = 2;

    private static readonly Attribution Organic = new("organic", "Organic", "local-device", Campaign: null);

    private readonly TokenNames _tokenNames = new(Deployment.Read());
    private Attribution? _attribution;
    private string? _advertisingId;

    public void Start(AttributionConfig config) => device.Answer(() =>
    {
        // Only the file's existence counts, not its contents. AttributionChanged is not raised on
        // this path, so the result is seen through GetAttribution.
        if (File.Exists(Storage.PathOf(KnownFile))) _attribution = Organic;
        else Ask(config);
    });

    public Attribution? GetAttribution() => _attribution;

    public void GetGoogleAdId(Action<string> received) =>
        device.Answer(() => received(device.Settings.AdvertisingId ?? (_advertisingId ??= LocalAdvertisingId.LoadOrCreate())));

    public void TrackEvent(AttributionEvent trackedEvent)
    {
        var parameters = Describe(trackedEvent.Revenue);
        foreach (var (key, value) in trackedEvent.CallbackParameters) parameters[key] = value;
        // The prefix keeps a partner parameter from overwriting a callback parameter with the same
        // key: "level" and "partner.level" both survive.
        foreach (var (key, value) in trackedEvent.PartnerParameters) parameters["partner." + key] = value;
        if (trackedEvent.TransactionId is { } transactionId) parameters["transactionId"] = transactionId;
        if (trackedEvent.CallbackId is { } callbackId) parameters["callbackId"] = callbackId;
        events.Write(Service, _tokenNames.Of(trackedEvent.Token), parameters);
    }

    public void TrackAdRevenue(string source, Money? revenue, string adNetwork, string adUnit) => events.Write(
        Service, "ad_revenue", new Dictionary<string, object>(Describe(revenue))
        {
            ["source"] = source,
            ["adNetwork"] = adNetwork,
            ["adUnit"] = adUnit,
        });

    /// <summary>
    /// Without revenue both fields are absent rather than zero. The dictionary is new on each call,
    /// so TrackEvent may add to it.
    /// </summary>
    private static Dictionary<string, object> Describe(Money? revenue) =>
        revenue is { } money ? new() { ["amount"] = money.Amount, ["currency"] = money.Currency } : [];

    private void Ask(AttributionConfig config)
    {
        if (device.Settings.Offline)
        {
            // Each retry reads the settings again, so coming back online ends the waiting at the
            // next try.
            device.Answer(RetrySeconds, () => Ask(config));
            return;
        }

        // Written before the callback, so that a callback that throws does not undo the record of
        // the install.
        Storage.OpenSaveFile(KnownFile).Write("organic"u8.ToArray());
        // The assignment happens before the call, so a listener that asks GetAttribution already
        // gets the new value.
        config.AttributionChanged(_attribution = Organic);
    }
}
