namespace Services;

/// <summary>Stand-ins for all the outside clients. They answer like the real ones, and never touch the network.</summary>
public static class LocalServices
{
    public static OutsideClients Start()
    {
        var device = Scene.SystemRoot.Child("LocalServices").Add(new LocalDevice());
        var events = new EventJournal();
        App.SetOnlineCheck(() => !device.Settings.Offline);

        return new OutsideClients
        {
            AdMediation = new LocalAdMediation(device),
            AdQuality = new LocalAdQuality(),
            Attribution = new LocalAttribution(device, events),
            Analytics = new LocalAnalytics(device, events),
            GameAnalytics = new LocalGameAnalytics(events),
            Review = new LocalReview(device),
            Alert = new LocalAlert(device),
        };
    }
}
