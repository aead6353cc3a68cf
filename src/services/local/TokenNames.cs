namespace Services;

/// <summary>Event tokens are secrets, so the journal calls each by the deployment key that holds it.</summary>
internal sealed class TokenNames
{
    private readonly Dictionary<string, string> _names = [];

    public TokenNames(IReadOnlyDictionary<string, string> deployment)
    {
        foreach (var (key, value) in deployment)
        {
            // A goal list holds several tokens, each followed by "=" and its goal.
            foreach (var entry in (value ?? "").Split('&'))
            {
                var token = entry.Split('=')[0];
                _names[token] = key + entry[token.Length..];
            }
        }
    }

    public string Of(string token) => _names.GetValueOrDefault(token, "unlisted_event");
}
