using System.Text.Json;
using System.Text.Json.Serialization;

namespace com.Veltrum.InGameConsole;

/// <summary>The allow-list, as its file holds it.</summary>
internal sealed class InGameConsoleConfigObject
{
    private static readonly JsonSerializerOptions Options = new() { RespectNullableAnnotations = true };

    /// <summary>The digests of the advertising ids, as <see cref="StringExtensions.Sha256"/> writes them.</summary>
    [JsonInclude]
    [JsonPropertyName("_hashedIDFAs")]
#pragma warning disable IDE0044 // The JSON reader sets it.
    private List<string> _hashedIDFAs = [];
#pragma warning restore IDE0044

    public IReadOnlyList<string> AllowedUserAdIds => _hashedIDFAs;

    /// <exception cref="JsonException">The text is not an allow-list.</exception>
    public static InGameConsoleConfigObject Deserialize(string configAsJson) =>
        JsonSerializer.Deserialize<InGameConsoleConfigObject>(configAsJson, Options) ?? new();
}
