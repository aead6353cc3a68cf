/*
 * Checks that the game survives damage to its data files. One level is played to create them, each
 * is damaged in the same way, and a second level is played on the same folder. The log and the
 * ".damaged" copies then show what was noticed and kept.
 */
using System.Text;

namespace RookieSeason.Tests;

public sealed class DamagedFilesTests
{
    public static TheoryData<string> Damages => ["empty", "truncated", "binary", "huge", "wrongly typed", "a folder"];

    [Theory]
    [MemberData(nameof(Damages))]
    public void With_every_file_damaged_the_game_says_so_keeps_the_saves_aside_and_plays(string damage)
    {
        using var data = new TempFolder();
        data.Write("remote-config.json", """{ "LevelOrder": "\"Cb\"" }""");
        data.Write("services.json", """{ "fetchSeconds": 0.5 }""");
        PlayOneLevel(data);
        // GetFiles returns a finished array, so Damage can delete and recreate files during the
        // loop. Locks and logs are left alone.
        foreach (var path in Directory.GetFiles(data.Location).Where(path => !path.EndsWith(".lock") && !path.EndsWith(".log")))
            Damage(path, damage);

        PlayOneLevel(data);

        // An empty player-data file is only a store that starts afresh.
        var log = data.Read("game.log");
        string[] named = ["settings.json", "playerData.bin", "remote-config.json", "services.json"];
        Assert.All(named.Where(name => damage != "empty" || name != "playerData.bin"), name => Assert.Contains(name, log));
        Assert.True(Path.Exists(data.PathOf("settings.json.damaged")));
        Assert.Equal(damage != "empty", Path.Exists(data.PathOf("playerData.bin.damaged")));
    }

    /// <summary>
    /// The folder is passed as an argument because a static lambda can't capture it.
    /// </summary>
    private static void PlayOneLevel(TempFolder data) => Isolated.Run(data.Location, static folder =>
    {
        using var run = new Playthrough(new PlayOptions { DataFolder = folder });
        run.Play(count: 1);
    });

    private static void Damage(string path, string damage)
    {
        var sound = File.ReadAllBytes(path);
        var encoding = path.EndsWith(".bin") ? Encoding.Unicode : Encoding.UTF8;
        var noise = new RandomStream(1);
        // The file must go first, since a folder can't be created under the name of an existing
        // file.
        File.Delete(path);
        if (damage == "a folder")
        {
            Directory.CreateDirectory(path);
            return;
        }

        using var file = File.Create(path);
        // 3 GiB is more than one byte array can hold. "empty" matches no branch and leaves the new
        // file at zero length.
        if (damage == "huge") file.SetLength(3L << 30);
        else if (damage == "truncated") file.Write(sound.AsSpan(0, sound.Length / 2));
        else if (damage == "binary") file.Write([.. Enumerable.Range(0, 500).Select(_ => (byte)noise.NextBits())]);
        else if (damage == "wrongly typed") file.Write(encoding.GetBytes("[1, true]"));
    }
}
