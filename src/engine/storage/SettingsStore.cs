/*
 * Keeps the settings in memory as JSON values, so that reads never touch the disk. The constructor
 * fills the dictionary through SaveFile, the setters and Delete mark it as changed, and SaveIfDue
 * or Save turns it into bytes that SaveFile writes in the background. Getters check the stored
 * kind on each read, because the file may hold anything under a key.
 */
using System.Buffers;
using System.Text.Json;

namespace Engine;

/// <summary>
/// Integers, floats and texts by key, kept in one flat JSON object. Changes are saved at the end of a frame, so those of one
/// frame land together. A stored value of the wrong type is reported once and answers the caller's default.
/// </summary>
public sealed class SettingsStore
{
    public const string FileName = "settings.json";
    private const double SecondsBetweenSaves = 0.25;

    private readonly SaveFile _file;
    private readonly SortedDictionary<string, JsonElement> _values;
    private bool _changed;
    private double _nextSaveTime;

    internal SettingsStore(SaveFile file)
    {
        _file = file;
        // A missing or unreadable file gives null, and the store starts empty. Ordinal order keeps
        // the keys in the same sequence on every system.
        _values = file.Read(Parse) ?? new(StringComparer.Ordinal);
    }

    public bool Has(string key) => _values.ContainsKey(key);

    public int GetInt(string key, int fallback = 0)
    {
        if (!_values.TryGetValue(key, out var value)) return fallback;
        // The kind is checked first because TryGetInt32 throws on anything but a number. It
        // answers false for 2.5 or 3000000000, which leads to the fallback.
        return value.ValueKind == JsonValueKind.Number && value.TryGetInt32(out var number)
            ? number
            : Reject(key, "a whole number", fallback);
    }

    public float GetFloat(string key, float fallback = 0)
    {
        if (!_values.TryGetValue(key, out var value)) return fallback;
        // A number too large for a float, such as 1e39, can be read as infinity, so finiteness is
        // checked too.
        return value.ValueKind == JsonValueKind.Number && value.TryGetSingle(out var number) && float.IsFinite(number)
            ? number
            : Reject(key, "a number", fallback);
    }

    public string GetString(string key, string fallback = "")
    {
        if (!_values.TryGetValue(key, out var value)) return fallback;
        return value.ValueKind == JsonValueKind.String ? value.GetString()! : Reject(key, "a text", fallback);
    }

    public void SetInt(string key, int value) => Set(key, JsonElement.Parse(FormattableString.Invariant($"{value}")));

    /// <summary>
    /// The invariant culture writes 0.5 with a point; a decimal comma would not parse as JSON.
    /// </summary>
    public void SetFloat(string key, float value) => Set(key, JsonElement.Parse(FormattableString.Invariant($"{value}")));

    public void SetString(string key, string value) => Set(key, JsonElement.Parse($"\"{JsonEncodedText.Encode(value)}\""));

    /// <summary>
    /// Or-ing keeps an earlier unsaved change marked when the key was not there to remove.
    /// </summary>
    public void Delete(string key) => _changed |= _values.Remove(key);

    /// <summary>Saves at the end of this frame instead of within the usual quarter of a second.</summary>
    public void Flush() => _nextSaveTime = 0;

    internal void SaveIfDue()
    {
        if (Clock.RealTime >= _nextSaveTime) Save();
    }

    /// <summary>
    /// Writes whatever the time, but only after a change. A save at 10.0 seconds makes SaveIfDue
    /// hold later changes until 10.25.
    /// </summary>
    internal void Save()
    {
        if (!_changed) return;
        _changed = false;
        _nextSaveTime = Clock.RealTime + SecondsBetweenSaves;
        _file.Write(Serialize());
    }

    private static SortedDictionary<string, JsonElement> Parse(byte[] contents)
    {
        // The parser does not accept a leading byte order mark, so it is removed first.
        var root = JsonElement.Parse(System.Text.Encoding.UTF8.GetString(contents).TrimStart('\uFEFF'));
        if (root.ValueKind != JsonValueKind.Object) throw new FormatException("It does not hold a JSON object.");

        var values = new SortedDictionary<string, JsonElement>(StringComparer.Ordinal);
        try
        {
            foreach (var property in root.EnumerateObject())
            {
                // Decoding each text now lets a bad one fail here, where SaveFile can set the file
                // aside, and not later in GetString.
                if (property.Value.ValueKind == JsonValueKind.String) _ = property.Value.GetString();
                values[property.Name] = property.Value;
            }
        }
        catch (InvalidOperationException exception)
        {
            // A broken escape in a text only shows when the text is decoded.
            throw new FormatException(exception.Message, exception);
        }

        return values;
    }

    private void Set(string key, JsonElement value)
    {
        // Setting an equal value again causes no write.
        if (_values.TryGetValue(key, out var old) && JsonElement.DeepEquals(old, value)) return;
        _values[key] = value;
        _changed = true;
    }

    private static T Reject<T>(string key, string expected, T fallback) => FileValue.Refuse(FileName, key, expected, fallback);

    private byte[] Serialize()
    {
        var buffer = new ArrayBufferWriter<byte>();
        // The writer must be disposed before the buffer is read, since that flushes its last
        // bytes.
        using (var writer = new Utf8JsonWriter(buffer, new JsonWriterOptions { Indented = true }))
        {
            writer.WriteStartObject();
            foreach (var (key, value) in _values)
            {
                writer.WritePropertyName(key);
                value.WriteTo(writer);
            }

            writer.WriteEndObject();
        }

        return buffer.WrittenSpan.ToArray();
    }
}
