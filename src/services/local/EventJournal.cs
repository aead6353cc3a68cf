/*
 * Turns each call into one JSON object holding service, name and parameters, and appends it to the
 * journal file; the analytics, attribution and game analytics clients share one instance.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Services;

/// <summary>Writes what the stand-ins receive to events.jsonl, a line each.</summary>
internal sealed class EventJournal
{
    private static readonly JsonSerializerOptions Options = new()
    {
        Encoder = System.Text.Encodings.Web.JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
    };

    private readonly JournalFile _file = Storage.OpenJournal("events.jsonl");

    public void Write<TValue>(string service, string name, IEnumerable<KeyValuePair<string, TValue>> pairs)
    {
        var parameters = new Dictionary<string, object?>();
        // Assigning through the indexer lets a repeated key keep its last value, where Add would
        // throw.
        foreach (var (key, value) in pairs) parameters[key] = value;
        _file.Append(JsonSerializer.Serialize(new { service, name, parameters }, Options));
    }
}
