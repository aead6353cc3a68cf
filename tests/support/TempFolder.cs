namespace TestSupport;

/// <summary>An empty folder that is deleted at the end of the test.</summary>
public sealed class TempFolder : IDisposable
{
    public string Location { get; } = Directory.CreateTempSubdirectory("rookie-season-").FullName;

    public string PathOf(string fileName) => Path.Combine(Location, fileName);

    public void Write(string fileName, string text) => File.WriteAllText(PathOf(fileName), text);

    public string Read(string fileName) => File.ReadAllText(PathOf(fileName));

    public void Dispose() => Directory.Delete(Location, recursive: true);
}
