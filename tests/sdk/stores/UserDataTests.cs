/*
 * Tests the player data store against the bytes of its file. Saves are collected and written when
 * a frame steps or the world is disposed, by way of a neighbouring ".new" file. Tests that span
 * sessions share a TempFolder between isolated runs, so that only the file carries state over. The
 * others dispose host.World before they read the file, because disposing the host itself would
 * delete its folder too.
 */
using System.Text;

namespace Veltrum.Tests;

public class UserDataTests
{
    private const string FileName = "playerData.bin";

    // No attribution and no analytics, so the SDK saves nothing of its own.
    private const string Quiet = """{"offline": true, "analytics": "unavailable"}""";

    [Fact]
    public void The_file_has_its_exact_format_holds_the_saves_pending_at_quit_and_reads_back()
    {
        using var folder = new TempFolder();
        Isolated.Run(folder.Location, static path =>
        {
            using var host = new SdkHost(Quiet, dataFolder: path);
            UserData.Save("a", 3);
            UserData.Save("b", true);
            // This frame adds ConvertedSettingsKeys behind "a" and "b", which is why it stands
            // third in the expected text. The saves after it are still pending when the host is
            // disposed.
            host.Step();
            UserData.Save("one", 1f);
            UserData.Save("tenth", 0.1);
            UserData.Save("text", "é \"q\"");
            UserData.Save("list", new[] { 1, 2 });
        });

        const string expected =
            """{"Keys":["a","b","ConvertedSettingsKeys","one","tenth","text","list"],"Values":""" +
            """[3,true,"[]",1.0,0.1,"é \"q\"",[1,2]]}""";
        // The file is UTF-16 without a byte order mark, and comparing bytes also fixes the order
        // of the keys and the form of numbers, such as 1.0 for 1f.
        Assert.Equal(Encoding.Unicode.GetBytes(expected), File.ReadAllBytes(folder.PathOf(FileName)));

        // What a kill in the middle of a write leaves behind.
        folder.Write(FileName + ".new", "{\0\"\0K");
        Isolated.Run(folder.Location, static path =>
        {
            using var host = new SdkHost(Quiet, dataFolder: path);
            // Numbers may be read as another type than they were saved as: the float 1.0 as an
            // int, the double 0.1 as a float.
            Assert.Equal(
                (3, true, 1, 0.1f),
                (UserData.Load("a", 0), UserData.Load("b", false), UserData.Load("one", 0), UserData.Load("tenth", 0f)));
            Assert.Equal([1, 2], UserData.Load<int[]>("list", []));
            UserData.Save("a", 3);
        });
        // Saving an equal value leaves the file the same to the byte, and the broken ".new" file
        // has no influence.
        Assert.Equal(Encoding.Unicode.GetBytes(expected), File.ReadAllBytes(folder.PathOf(FileName)));
    }

    /// <summary>
    /// Cut off text, unequal counts and a null key are damage: the file is set aside and logged
    /// once. An empty file or a bare null holds no record, so nothing is kept or logged.
    /// </summary>
    [Theory]
    [InlineData("""{"Keys":["a"],"Val""", true, 1)]
    [InlineData("""{"Keys":["a","b"],"Values":[1]}""", true, 1)]
    [InlineData("""{"Keys":["a",null],"Values":[1,2]}""", true, 1)]
    [InlineData("null", false, 0)]
    [InlineData("", false, 0)]
    public void A_file_without_a_record_gives_an_empty_store_and_a_damaged_one_is_kept(string text, bool isDamaged, int lines) =>
        Isolated.Run((text, isDamaged, lines), static file =>
        {
            using var host = new SdkHost(
                Quiet, prepare: () => File.WriteAllBytes(UserData.GetDataPath(), Encoding.Unicode.GetBytes(file.text)));
            Assert.False(UserData.HasKey("a"));
            Assert.Equal(file.isDamaged, File.Exists(host.Folder.PathOf(FileName + ".damaged")));
            Assert.Equal(file.lines, host.Logged.Count(FileName));
        });

    [Fact]
    public void Wrongly_typed_values_answer_the_default_once_and_the_rest_of_the_file_stays() => Isolated.Run(static () =>
    {
        const string Stored = """
            {"Keys":["USER_CONSENT","TL_estLTV_ALL","a","ConvertedSettingsKeys","k","none"],
            "Values":["maybe",[],5,"[",{"x":1},null]}
            """;
        using var host = new SdkHost(prepare: () =>
            File.WriteAllBytes(UserData.GetDataPath(), Encoding.Unicode.GetBytes(Stored)));

        host.Consenting();
        Assert.Equal((0.0, 5, "", 0), (UserData.Load(UserDataKeys.TotalValue, 0.0), UserData.Load("a", 0), UserData.Load("k", ""),
            UserData.Load<int[]>("k", []).Length));
        // A stored null is a valid string but not a valid int, so only the second load answers its
        // default.
        Assert.Equal((null, 7), (UserData.Load("none", "text"), UserData.Load("none", 7)));
        host.World.Dispose();

        Assert.False(File.Exists(host.Folder.PathOf(FileName + ".damaged")));
        // "k" was loaded as two wrong types and still has one line.
        Assert.All(["USER_CONSENT", "TL_estLTV_ALL", "ConvertedSettingsKeys", "k", "none"],
            key => Assert.Equal(1, host.Logged.Count($"{FileName}: \"{key}\"")));
        // An entry that could not be read must survive the next write.
        Assert.Contains("\"k\",", Encoding.Unicode.GetString(File.ReadAllBytes(host.Folder.PathOf(FileName))));
    });

    [Fact]
    public void A_write_ends_once_its_text_is_on_the_disk_and_saves_meanwhile_follow_it() => Isolated.Run(static () =>
    {
        using var host = new SdkHost(Quiet);
        // Waiting here blocks before any frame has stepped, so the write must be able to finish
        // without one.
        UserData.WriteJsonAsync("{}").Wait();
        Assert.Equal(Encoding.Unicode.GetBytes("{}"), File.ReadAllBytes(UserData.GetDataPath()));

        // The second save lands in a frame of its own, whether or not the first write was still going.
        UserData.Save("a", 1);
        host.Step();
        UserData.Save("b", 2);
        // The write runs beside the frames, so each round gives it a millisecond of real time, and
        // 600 rounds bound the wait.
        for (var frame = 0; frame < 600 && !Saved().Contains("\"b\""); frame++)
        {
            host.Step();
            System.Threading.Tasks.Task.Delay(1).Wait();
        }

        // ConvertedSettingsKeys between the two shows that "b" was saved after the frame that
        // handled "a".
        Assert.Contains("\"Keys\":[\"a\",\"ConvertedSettingsKeys\",\"b\"]", Saved());

        string Saved() => Encoding.Unicode.GetString(File.ReadAllBytes(UserData.GetDataPath()));
    });

    [Fact]
    public void A_change_callback_that_throws_still_lets_the_save_be_written() => Isolated.Run(static () =>
    {
        using var host = new SdkHost(Quiet);
        UserData.AddAlteringCallback("a", _ => throw new InvalidOperationException("callback"));
        // The exception reaches the caller of Save, but the value is already due to be written.
        Assert.Throws<InvalidOperationException>(() => UserData.Save("a", 1));
        host.World.Dispose();
        Assert.Contains("\"a\"", Encoding.Unicode.GetString(File.ReadAllBytes(host.Folder.PathOf(FileName))));
    });

    [Fact]
    public void A_failed_write_says_nothing() => Isolated.Run(static () =>
    {
        using var host = new SdkHost(Quiet);
        // A folder in the place of the ".new" file makes the write fail.
        Directory.CreateDirectory(host.Folder.PathOf(FileName + ".new"));
        UserData.Save("a", 1);
        host.World.Dispose();
        Assert.Equal((0, false), (host.Logged.Count(FileName), File.Exists(host.Folder.PathOf(FileName))));
    });

    [Fact]
    public void A_setting_is_taken_over_once_for_good()
    {
        using var folder = new TempFolder();
        // The second run sets 6 and must still load 5, the value that the first run copied into
        // the player data.
        foreach (var setting in (int[])[5, 6])
        {
            Isolated.Run((folder.Location, setting), static run =>
            {
                using var host = new SdkHost(Quiet, dataFolder: run.Location);
                Storage.Settings.SetInt("k", run.setting);
                Assert.Equal(5, UserData.Load("k", 0, trySettingsStoreFirst: true));
            });
        }
    }
}
