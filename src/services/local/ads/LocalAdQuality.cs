namespace Services;

/// <summary>Placeholder ads cannot misbehave, so there is nothing to watch.</summary>
internal sealed class LocalAdQuality : IAdQualityClient
{
    public void SetUserConsent(bool consent) { }

    public void Initialize(string appKey, string userId, AdQualityLogLevel logLevel) { }
}
