using System.Text;
using System.Text.Json;

namespace Veltrum;

public sealed partial class UserData
{
    private sealed record Contents(OrderedDictionary<string, object?> Data, List<string>? ConvertedKeys);

    /// <summary>Compact JSON of two parallel arrays, in UTF-16 little-endian with no byte-order mark.</summary>
    private sealed record SerializedDict(List<string?>? Keys, List<object?>? Values)
    {
        public static byte[] Write(OrderedDictionary<string, object?> data) =>
            Encoding.Unicode.GetBytes(SerializingUtility.ToJson(new SerializedDict([.. data.Keys], [.. data.Values])));

        public static Contents Parse(byte[] bytes)
        {
            using var reader = new StreamReader(new MemoryStream(bytes), Encoding.Unicode);
            var text = reader.ReadToEnd();
            if (text.Length == 0) Log.Warning($"{FileName} is empty, so the player data starts afresh.");
            var data = (text.Length == 0 ? null : JsonSerializer.Deserialize<SerializedDict>(text))?.ToDict() ?? [];
            var convertedKeys = data.GetValueOrDefault(ConvertedKeysKey) as string;
            return new Contents(data, convertedKeys is null ? null : JsonSerializer.Deserialize<List<string>>(convertedKeys));
        }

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
            foreach (var (key, value) in Keys.Zip(Values)) data[key!] = Unwrap(value);
            return data;
        }
    }
}
