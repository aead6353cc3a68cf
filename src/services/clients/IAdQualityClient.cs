namespace Services;

public enum AdQualityLogLevel { None, Error, Verbose }

/// <summary>The ad client's add-on that watches for misbehaving ads.</summary>
public interface IAdQualityClient
{
    void SetUserConsent(bool consent);

    void Initialize(string appKey, string userId, AdQualityLogLevel logLevel);
}
