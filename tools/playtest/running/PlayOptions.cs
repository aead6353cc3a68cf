using System.Text.Json.Nodes;
using RookieSeason;

namespace Playtest;

/// <summary>What to play, and who plays it.</summary>
internal sealed record PlayOptions
{
    /// <summary>Items of the level order, such as "Cb,14Cn,Qa"; the game's own order when absent.</summary>
    public string? Levels { get; init; }

    public Skill Skill { get; init; }

    public long Seed { get; init; } = 1;

    /// <summary>A folder of its own, deleted afterwards, when absent.</summary>
    public string? DataFolder { get; init; }

    /// <summary>The text of remote-config.json; what the data folder has when absent.</summary>
    public string? RemoteConfig { get; init; }

    /// <summary>The text of services.json; what the data folder has when absent.</summary>
    public string? Services { get; init; }

    public IPlatform Platform { get; init; } = new HeadlessPlatform();

    public Func<Startup> Startup { get; init; } = Boot.Create;

    /// <summary>Writes the hand-written files into the data folder.</summary>
    public WorldOptions Prepare()
    {
        var folder = DataFolder is null
            ? Directory.CreateTempSubdirectory("rookie-season-")
            : Directory.CreateDirectory(DataFolder);
        var remotePath = Path.Combine(folder.FullName, "remote-config.json");
        if (Services is not null) File.WriteAllText(Path.Combine(folder.FullName, "services.json"), Services);
        if (RemoteConfig is not null) File.WriteAllText(remotePath, RemoteConfig);
        if (Levels is not null)
        {
            var remote = File.Exists(remotePath) ? JsonNode.Parse(File.ReadAllText(remotePath))! : new JsonObject();
            remote["LevelOrder"] = string.Join(',', Levels.Split(',').Select(item => $"\"{item.Trim()}\""));
            File.WriteAllText(remotePath, remote.ToJsonString());
        }

        return new WorldOptions { DataFolder = folder.FullName, Seed = Seed, Platform = Platform };
    }
}
