using System.Text.Json;
using System.Text.Json.Serialization;

namespace Services;

/// <summary>Reads the JSON files that people edit, and tells them where one went wrong.</summary>
internal static class HandWrittenJson
{
    private const long LargestBelievableSize = 1 << 20;

    private static readonly JsonSerializerOptions Options = new()
    {
        PropertyNameCaseInsensitive = true,
        RespectNullableAnnotations = true,
        Converters = { new JsonStringEnumConverter(allowIntegerValues: false), new ConfigValueConverter() },
    };

    /// <summary>The text of an optional file of the data folder: an empty object when absent, nothing when unreadable.</summary>
    public static string? ReadOptional(string fileName)
    {
        var path = Storage.PathOf(fileName);
        try
        {
            if (!Path.Exists(path)) return "{}";
            return new FileInfo(path).Length <= LargestBelievableSize ? File.ReadAllText(path) : null;
        }
        catch (Exception exception) when (exception.IsFileProblem())
        {
            return null;
        }
    }

    /// <summary>Answers nothing, after one line in the log, for a text that is missing or is not what it should be.</summary>
    public static T? Parse<T>(string fileName, string? text) where T : class
    {
        try
        {
            if (text is not null) return Deserialize<T>(text);
            Log.Error($"{fileName} cannot be read or is far too large, so it is ignored.");
        }
        catch (JsonException exception)
        {
            var place = $"line {exception.LineNumber + 1}, column {exception.BytePositionInLine + 1}";
            var key = exception.Path is ['$', '.', .. var name] ? $", near \"{name}\"" : "";
            Log.Error($"{fileName} is malformed at {place}{key}, so it is ignored.");
        }

        return null;
    }

    /// <exception cref="JsonException">The text is not what it should be.</exception>
    public static T Deserialize<T>(string text) =>
        JsonSerializer.Deserialize<T>(text, Options) ?? throw new JsonException("It holds no object.", "$", 0, 0);

    /// <summary>A text stands for itself; anything else for the way it is written.</summary>
    private sealed class ConfigValueConverter : JsonConverter<ConfigValue>
    {
        public override ConfigValue Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
            new(reader.TokenType == JsonTokenType.String ? reader.GetString()! : JsonElement.ParseValue(ref reader).GetRawText());

        public override void Write(Utf8JsonWriter writer, ConfigValue value, JsonSerializerOptions options) =>
            writer.WriteStringValue(value.Text);
    }
}
