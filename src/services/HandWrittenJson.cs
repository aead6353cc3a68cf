using System.Text.Json;
using System.Text.Json.Nodes;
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
            if (text is not null) return Deserialize<T>(fileName, text);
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

    /// <summary>A member of the wrong type is reported and left out, so that it takes its default.</summary>
    /// <exception cref="JsonException">The text is not what it should be.</exception>
    public static T Deserialize<T>(string fileName, string text)
    {
        while (true)
        {
            try
            {
                return JsonSerializer.Deserialize<T>(text, Options) ?? throw new JsonException("It holds no object.", "$", 0, 0);
            }
            catch (JsonException exception) when (WithoutMember(text, exception.Path) is { } rest)
            {
                // The value may be a secret, so only its key is told.
                FileValue.Refuse(fileName, rest.Name, "what it should be", "", isSecret: true);
                text = rest.Text;
            }
        }
    }

    /// <summary>The text without the top-level member that a path points at, if that is all that is wrong with it.</summary>
    private static (string Name, string Text)? WithoutMember(string text, string? path)
    {
        var name = path switch
        {
            ['$', '.', .. var plain] when !plain.ContainsAny('.', '[') => plain,
            ['$', '[', '\'', .. var quoted, '\'', ']'] => quoted,
            _ => null,
        };

        try
        {
            if (name is null || JsonNode.Parse(text) is not JsonObject root || root[name] is not { } value) return null;

            // A text that cannot be decoded is damage, not a value of the wrong type.
            if (value.GetValueKind() == JsonValueKind.String) _ = value.GetValue<string>();
            root.Remove(name);
            return (name, root.ToJsonString());
        }
        catch (Exception exception) when (exception is JsonException or InvalidOperationException or ArgumentException)
        {
            return null;
        }
    }

    /// <summary>A text stands for itself; anything else for the way it is written.</summary>
    private sealed class ConfigValueConverter : JsonConverter<ConfigValue>
    {
        public override ConfigValue Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
            new(reader.TokenType == JsonTokenType.String ? reader.GetString()! : JsonElement.ParseValue(ref reader).GetRawText());

        public override void Write(Utf8JsonWriter writer, ConfigValue value, JsonSerializerOptions options) =>
            writer.WriteStringValue(value.Text);
    }
}
