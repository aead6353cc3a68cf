using System.Globalization;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Veltrum;

/// <summary>The SDK's way of writing values as JSON and as text.</summary>
public static class SerializingUtility
{
    internal static readonly JsonSerializerOptions Options = new()
    {
        IncludeFields = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        Converters = { new FractionConverter<double>(), new FractionConverter<float>() },
    };

    /// <summary>Compact JSON of the public fields and properties.</summary>
    public static string ToJson(object? obj) => JsonSerializer.Serialize(obj, Options);

    internal static string ToText(this object? value) => Convert.ToString(value, CultureInfo.InvariantCulture) ?? "";

    /// <summary>Writes 1 as 1.0, so that it is not read back as a whole number. Infinities become texts.</summary>
    private sealed class FractionConverter<T> : JsonConverter<T> where T : IFloatingPointIeee754<T>
    {
        public override T Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
            reader.TokenType == JsonTokenType.String
                ? T.Parse(reader.GetString()!, CultureInfo.InvariantCulture)
                : T.CreateChecked(reader.GetDouble());

        public override void Write(Utf8JsonWriter writer, T value, JsonSerializerOptions options)
        {
            var text = value.ToText();
            if (!T.IsFinite(value)) writer.WriteStringValue(text);
            else writer.WriteRawValue(text.ContainsAny('.', 'E') ? text : text + ".0");
        }
    }
}
