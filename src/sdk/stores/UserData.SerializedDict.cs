/*
 * Converts the saved values between the ordered dictionary held in memory and the JSON stored in
 * the file. ToJson splits the dictionary into keys and values; Parse decodes the bytes, pairs the
 * arrays up again through ToDict and picks out the list of converted settings keys. Arrays that do
 * not pair up throw, while an unreadable key list is refused with an empty list as its fallback.
 */
using System.Text;
using System.Text.Json;

namespace Veltrum;

public sealed partial class UserData
{
    /// <summary>
    /// ConvertedKeys is null when no list was stored, and the UserData constructor then starts an
    /// empty one.
    /// </summary>
    private sealed record Contents(OrderedDictionary<string, object?> Data, List<string>? ConvertedKeys);

    /// <summary>Compact JSON of two parallel arrays, in UTF-16 little-endian with no byte-order mark.</summary>
    private sealed record SerializedDict(List<string?>? Keys, List<object?>? Values)
    {
        public static string ToJson(OrderedDictionary<string, object?> data) =>
            SerializingUtility.ToJson(new SerializedDict([.. data.Keys], [.. data.Values]));

        public static Contents Parse(byte[] bytes)
        {
            using var reader = new StreamReader(new MemoryStream(bytes), Encoding.Unicode);
            var text = reader.ReadToEnd();
            // Empty text, or a bare JSON null, gives an empty dictionary rather than an error.
            var data = (text.Length == 0 ? null : JsonSerializer.Deserialize<SerializedDict>(text))?.ToDict() ?? [];
            return new Contents(data, ConvertedKeys(data.GetValueOrDefault(ConvertedKeysKey)));
        }

        /// <summary>The keys taken over from the settings store, kept as the text of a JSON list.</summary>
        private static List<string>? ConvertedKeys(object? stored)
        {
            if (FileValue.Read<string?>(FileName, ConvertedKeysKey, stored, null) is not { } text) return null;
            if (FileValue.TryConvert<List<string>>(JsonText(text), out var keys) && !keys.Contains(null!)) return keys;
            return FileValue.Refuse(FileName, ConvertedKeysKey, "the text of a list of texts", new List<string>());
        }

        private static JsonElement? JsonText(string text)
        {
            try
            {
                return JsonElement.Parse(text);
            }
            catch (JsonException)
            {
                return null;
            }
        }

        /// <summary>
        /// Values typed as object are deserialized to JsonElement. Here 5 becomes a long and 5.0,
        /// which does not read as one, a double; arrays and objects stay elements.
        /// </summary>
        private static object? Unwrap(object? value) => value is not JsonElement element ? value : element.ValueKind switch
        {
            JsonValueKind.Number when element.TryGetInt64(out var whole) => whole,
            JsonValueKind.Number => element.GetDouble(),
            JsonValueKind.True or JsonValueKind.False => element.GetBoolean(),
            JsonValueKind.String => element.Deserialize<string>(),
            _ => element,
        };

        private OrderedDictionary<string, object?> ToDict()
        {
            if (Keys is null || Values is null || Values.Count < Keys.Count || Keys.Contains(null))
                throw new FormatException("Its keys and values do not pair up.");

            var data = new OrderedDictionary<string, object?>();
            // Zip drops surplus values, and a repeated key keeps its last value.
            foreach (var (key, value) in Keys.Zip(Values)) data[key!] = Unwrap(value);
            return data;
        }
    }
}
