/*
 * Pins down how FileValue turns stored JSON into typed values and what it logs when it can't. The
 * table feeds one theory, which goes through Convert to pick the type argument and through Show to
 * turn the outcome into text, so a conversion and a refusal can be compared as strings. The second
 * test calls Read and InRange under a TestHost, because it also checks the warnings and the log
 * file.
 */
using System.Globalization;
using System.Text.Json;

namespace Engine.Tests;

public sealed class FileValueTests
{
    /// <summary>
    /// Stands for a failed TryConvert in both the table and Show. No row may hold this word as a
    /// real value, or a refusal and a success would look alike.
    /// </summary>
    private const string Refused = "refused";

    /// <summary>A stored JSON value, the type it is read as, and what the reader gets.</summary>
    public static TheoryData<string, string, string> Readings => new()
    {
        { "\"maybe\"", "bool", Refused },
        { "\"True\"", "bool", "True" },
        { "1", "bool", "True" },
        { "[]", "double", Refused },
        { """{"a":1}""", "string", Refused },
        { "[]", "bool", Refused },
        { "[1,2]", "int[]", "1,2" },
        { """[1,"a"]""", "int[]", Refused },
        { "7", "int[]", Refused },
        { "1e308", "int", Refused },
        { "-1e308", "long", Refused },
        { "1e308", "float", Refused },
        { "1e308", "double", "1E+308" },
        { "\"1e999\"", "double", Refused },
        { "\"NaN\"", "float", Refused },
        { "9223372036854775807", "int", Refused },
        { "9223372036854775807", "long", "9223372036854775807" },
        { "300", "byte", Refused },
        { "2.5", "int", "2" },
        { "3.5", "int", "4" },
        { "\"12\"", "int", "12" },
        { "\"twelve\"", "int", Refused },
        { "5", "string", "5" },
        { "true", "string", "True" },
    };

    /// <summary>
    /// The rows 2.5 to "2" and 3.5 to "4" show that halves round to the even neighbour, so neither
    /// truncation nor rounding up would pass both.
    /// </summary>
    [Theory]
    [MemberData(nameof(Readings))]
    public void A_value_converts_only_to_what_it_can_truly_be(string json, string type, string expected)
    {
        // As the settings store keeps it, and as the player-data file hands it on after loading.
        var element = JsonElement.Parse(json);
        // Order matters in the first two arms: 7 becomes a long, while 2.5 and 1e308 fail
        // TryGetInt64 and become a double. Arrays and objects stay a JsonElement.
        object? loaded = element.ValueKind switch
        {
            JsonValueKind.Number when element.TryGetInt64(out var whole) => whole,
            JsonValueKind.Number => element.GetDouble(),
            JsonValueKind.String => element.GetString(),
            JsonValueKind.True or JsonValueKind.False => element.GetBoolean(),
            _ => element,
        };

        // Comparing pairs makes both forms of the value give the same answer, so a rule added for
        // only one of them fails here.
        Assert.Equal((expected, expected), (Convert(type, element), Convert(type, loaded)));
    }

    [Fact]
    public void A_refused_value_is_told_once_by_file_and_key_without_the_value()
    {
        using var host = new TestHost();
        var (secret, tooMany) = (JsonElement.Parse("\"hush-hush\""), 12);

        // The same file, key and value are refused twice, yet the list below holds one line for
        // them.
        Assert.Equal(3, FileValue.Read("a.json", "count", secret, 3));
        Assert.Equal(3, FileValue.Read("a.json", "count", secret, 3));
        // A missing value and a JSON null both give the fallback without a warning.
        Assert.Equal(4, FileValue.Read("a.json", "count", null, 4));
        Assert.Equal(5, FileValue.Read("a.json", "count", JsonElement.Parse("null"), 5));
        Assert.Equal(1, FileValue.InRange("b.json", "count", tooMany, 0, 10, 1));
        // The upper bound is inclusive: 12 passes in 0 to 12, but was replaced by 1 in 0 to 10.
        Assert.Equal(tooMany, FileValue.InRange("b.json", "count", tooMany, 0, tooMany, 1));

        var lines = host.Logged.Of(LogType.Warning).Select(message => message.Text).ToList();
        Assert.Equal(
            ["a.json: \"count\" is not a whole number that fits in Int32, so 3 is used instead.",
                "b.json: \"count\" is not a number from 0 to 10, so 1 is used instead."],
            lines);
        Assert.DoesNotContain("hush", host.Folder.Read("game.log"));
    }

    private static string Convert(string type, object? value) => type switch
    {
        "bool" => Show<bool>(value),
        "byte" => Show<byte>(value),
        "int" => Show<int>(value),
        "long" => Show<long>(value),
        "float" => Show<float>(value),
        "double" => Show<double>(value),
        "string" => Show<string>(value),
        _ => Show<int[]>(value),
    };

    /// <summary>
    /// The invariant culture keeps 1E+308 and the like the same on a machine with other number
    /// formats.
    /// </summary>
    private static string Show<T>(object? value) => !FileValue.TryConvert<T>(value, out var result) ? Refused
        : result is int[] list ? string.Join(',', list)
        : System.Convert.ToString(result, CultureInfo.InvariantCulture)!;
}
