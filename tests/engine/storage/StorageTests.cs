/*
 * Runs the storage code against real files in a temporary folder: settings, a save file, the data
 * folder and a journal. Each test either prepares files before a host starts or reads them back
 * after the code has written them. The folder outlives the hosts opened on it, so a second host
 * can read what the first one left.
 */
namespace Engine.Tests;

public sealed class StorageTests : IDisposable
{
    private readonly TempFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    [Fact]
    public void Settings_reach_the_disk_within_a_second_and_at_quit()
    {
        // The block closes this host before the next one opens the same folder, and its end is the
        // quit that the test is about.
        using (var host = new TestHost(_folder))
        {
            Storage.Settings.SetInt("money", 1);
            host.Step();
            Storage.Settings.SetInt("money", 120);
            host.Run(0.5f);
            // The half second above is game time, while this polls in real time, so a slow disk
            // delays the test rather than failing it.
            Assert.True(System.Threading.SpinWait.SpinUntil(() => SavedText().Contains("120"), TimeSpan.FromSeconds(30)));

            // No frame runs after these two calls, so only closing the host can bring them to
            // disk.
            Storage.Settings.SetFloat("volume", 0.25f);
            Storage.Settings.SetString("name", "Zoë \"Z\"");
        }

        using var next = new TestHost(_folder);
        Assert.Equal((120, 0.25f, "Zoë \"Z\""),
            (Storage.Settings.GetInt("money"), Storage.Settings.GetFloat("volume"), Storage.Settings.GetString("name")));
    }

    /// <summary>
    /// The cases are an empty file, an object cut short, valid JSON that is no object, raw control
    /// characters, and a key that is half a surrogate pair.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("{\"money\": 12")]
    [InlineData("[1, 2]")]
    [InlineData("\0\u0001\u00ff")]
    [InlineData("{\"\\ud800\": 1}")]
    public void A_damaged_settings_file_is_kept_aside_and_reported(string contents)
    {
        _folder.Write("settings.json", contents);
        using var host = new TestHost(_folder);

        Assert.Equal(7, Storage.Settings.GetInt("money", 7));
        Assert.Equal(contents, _folder.Read("settings.json.damaged"));
        Assert.Contains("settings.json could not be read", _folder.Read("game.log"));
    }

    [Fact]
    public void A_value_of_the_wrong_type_falls_back_alone()
    {
        // "lots" is no number and 1e40 overflows an int, so both read as 0, while "level" still
        // gives its 4. Reading "money" twice logs it once.
        _folder.Write("settings.json", """{"money": "lots", "keys": 1e40, "level": 4}""");
        using var host = new TestHost(_folder);

        Assert.Equal([0, 0, 0, 4], new[] { "money", "money", "keys", "level" }.Select(key => Storage.Settings.GetInt(key)));
        Assert.Equal(1, host.Logged.Count("\"money\""));
    }

    [Fact]
    public void A_reader_never_sees_half_a_save()
    {
        const int Size = 200_000;
        var file = new SaveFile(_folder.PathOf("save"));
        // Writing and flushing one version first makes sure that the loop finds a file to read.
        file.Write(new byte[Size]);
        file.Flush();

        for (byte version = 1; version <= 200; version++)
        {
            file.Write([.. Enumerable.Repeat(version, Size)]);
            // There is no flush before this read, so it may find an older version. What counts is
            // that all 200,000 bytes equal the first one, with no mix of two versions.
            var seen = File.ReadAllBytes(_folder.PathOf("save"));
            Assert.Equal(Size, seen.AsSpan().Count(seen[0]));
        }

        file.Flush();
        Assert.Equal(200, File.ReadAllBytes(_folder.PathOf("save"))[0]);
    }

    [Fact]
    public void A_folder_in_use_is_refused_and_an_unwritable_one_is_played_without()
    {
        using (DataFolder.Open(_folder.Location))
            Assert.Throws<DataFolderInUseException>(() => new World(new WorldOptions { DataFolder = _folder.Location }));

        // A plain file stands where the parent folder should be, so "file/below" can't be created.
        _folder.Write("file", "");
        // The recorder comes before the host so that it also hears what is logged during start-up.
        using var log = new LogRecorder();
        using var host = new HeadlessHost(new WorldOptions { DataFolder = _folder.PathOf("file/below") });
        Storage.Settings.SetInt("money", 5);
        host.Run(1);

        Assert.Equal(5, Storage.Settings.GetInt("money"));
        Assert.Equal(1, log.Count("Nothing can be saved"));
    }

    [Fact]
    public void A_journal_stays_bounded_and_keeps_its_newest_lines()
    {
        // A thousand lines come to almost 9 kB, far over the limit of 100 bytes.
        using (var journal = new JournalFile(_folder.PathOf("events"), maxBytes: 100))
            for (var line = 0; line < 1000; line++) journal.Append($"line {line}");

        Assert.EndsWith("line 999\n", _folder.Read("events"));
        // The sum covers all files in the folder, so lines moved to another file count too.
        // Together they may reach twice maxBytes.
        Assert.InRange(new DirectoryInfo(_folder.Location).GetFiles().Sum(file => file.Length), 100, 200);
    }

    /// <summary>
    /// Gives empty text until the file exists, so that polling can begin before the first save.
    /// </summary>
    private string SavedText() => File.Exists(_folder.PathOf("settings.json")) ? _folder.Read("settings.json") : "";
}
