using Table = System.Collections.Generic.Dictionary<string, System.Collections.Generic.Dictionary<string, string>>;

namespace Veltrum;

/// <summary>Reads a table whose rows are named by a "Key Id" column. There is no quoting: a comma always separates.</summary>
public static class CSVParser
{
    private const string IdColumn = "Key Id";
    private const int FewestColumns = 3;

    public static Table? ParseAsCSV(FileInfo file) => ParseAsCSV(File.ReadAllText(file.FullName));

    /// <summary>The cells by row id and column. Throws for a short row, and for a repeated id or column.</summary>
    public static Table? ParseAsCSV(string? content)
    {
        if (string.IsNullOrEmpty(content))
        {
            Log.Error("Parse CSV Content failed! Content can not be empty!");
            return null;
        }

        var lines = content.Split(["\r\n", "\r", "\n"], StringSplitOptions.None).Select(line => line.Split(',')).ToList();
        var header = lines[0];
        var id = Array.IndexOf(header, IdColumn);
        if (header.Length < FewestColumns || id < 0)
        {
            Log.Error("Missing Headers! Be sure Key Id header exist");
            return [];
        }

        return lines.Skip(1).Where(cells => cells.Length > id && cells[id].Length > 0).ToDictionary(
            cells => cells[id],
            cells => header.Index().ToDictionary(column => column.Item, column => cells[column.Index]));
    }
}
