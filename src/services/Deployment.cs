namespace Services;

/// <summary>This build's accounts with the outside services. Most of the values are secrets: never log them.</summary>
public static class Deployment
{
    public const string FileName = "deployment.json";

    /// <summary>The values by the name of their key in the SDK's configuration.</summary>
    public static IReadOnlyDictionary<string, string> Read()
    {
        if (Assets.ReadText(FileName) is { } text) return HandWrittenJson.Parse<Dictionary<string, string>>(FileName, text) ?? [];

        Log.Error($"{FileName} is missing from the assets.");
        return new Dictionary<string, string>();
    }
}
