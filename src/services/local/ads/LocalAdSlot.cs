/*
 * Plays the part of an ad network for one ad unit. Load waits through the device and then reports
 * either an ad or an error, and Take hands the ad out and leaves the slot empty. The two meet in
 * the load number: an answer counts only while its number is still the latest.
 */
namespace Services;

/// <summary>Holds at most one loaded ad of a format.</summary>
internal sealed class LocalAdSlot(LocalDevice device, string adUnit, double revenue, float loadSeconds)
{
    private const float FailureSeconds = 0.1f;

    private static readonly AdError NoConnection = new(1, "No connection");
    private static readonly AdError NoFill = new(2, "No ads to show");

    private int _loads;
    private int _served;
    private bool _isLoading;

    public AdInfo? Loaded { get; private set; }

    /// <summary>Does nothing while a load is under way.</summary>
    public void Load(Action<AdInfo> loaded, Action<AdError> failed)
    {
        if (_isLoading) return;
        _isLoading = true;

        var load = ++_loads;
        // Settled when the load starts, so a setting changed during the wait does not alter the
        // answer.
        var error = device.Settings.Offline ? NoConnection : device.Settings.Ads == AdSupply.None ? NoFill : null;
        device.Answer(error is null ? loadSeconds : FailureSeconds, () =>
        {
            // Take raises _loads, so a load begun before it answers with an old number and calls
            // neither callback.
            if (load != _loads) return;
            _isLoading = false;
            // An ad still in the slot is reported again, so _served and the lifetime revenue rise
            // only for a new one.
            if (error is null) loaded(Loaded ??= NextAd());
            else failed(error);
        });
    }

    /// <summary>Empties the slot, and forgets a load that is under way.</summary>
    public AdInfo? Take()
    {
        var ad = Loaded;
        (Loaded, _isLoading) = (null, false);
        _loads++;
        return ad;
    }

    private AdInfo NextAd() => new()
    {
        Revenue = revenue,
        LifetimeRevenue = Math.Round(revenue * ++_served, 6),
        AuctionId = $"{adUnit}-{_served}",
        AdUnit = adUnit,
        Country = "ZZ",
        Ab = "A",
        AdNetwork = "placeholder",
        InstanceName = "local",
        InstanceId = "1",
        Precision = "estimated",
    };
}
