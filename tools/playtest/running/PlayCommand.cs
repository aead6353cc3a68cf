/*
 * Declares the options, checks them while parsing, and turns them into a PlayRun whose result
 * becomes the exit code. Options left out mostly arrive as null or the type's default, and
 * PlayOptions and PlayRun decide what that means.
 */
using System.CommandLine;

namespace Playtest;

/// <summary>The command line of a playtest.</summary>
internal static class PlayCommand
{
    public static RootCommand Create()
    {
        var levels = new Option<string>("--levels") { Description = "Replaces the level order, e.g. Cb,14Cn,Qa." };
        // Nullable, so that leaving it out differs from 0; PlayRun then uses the length of the
        // level order.
        var count = new Option<int?>("--count") { Description = "How many levels to play; by default one pass of the order." };
        // Without a default factory the value is the enum's zero, so Skilled must stay the first
        // member of Skill.
        var player = new Option<Skill>("--player") { Description = "Who plays; by default skilled." };
        // Needs the factory, since a missing long would otherwise read as 0 and not as the 1 that
        // PlayOptions uses.
        var seed = new Option<long>("--seed") { Description = "The same seed gives the same run.", DefaultValueFactory = _ => 1 };
        var data = new Option<string>("--data") { Description = "The data folder; by default a fresh one.", HelpName = "DIR" };
        var config = new Option<FileInfo>("--config") { Description = "A remote configuration to play with.", HelpName = "FILE" };
        var draw = new Option<bool>("--draw") { Description = "Draws every frame and times it." };
        var shots =
            new Option<DirectoryInfo>("--shots") { Description = "Saves a contact sheet of each level.", HelpName = "DIR" };
        // A missing file is reported as a parse error, before the action tries to read it.
        config.AcceptExistingOnly();
        levels.Validators.Add(result =>
        {
            // The game itself falls back to its built-in order on a bad item, which would quietly play the wrong levels.
            var unknown = result.GetValueOrDefault<string>()?.Split(',')
                .Where(item => MiniGameSystem.LevelOrderItem.Parse(item.Trim()) is null).ToList();
            // An error here keeps the action from running, so no level is played. Without the
            // option the list is null and nothing is checked.
            if (unknown is { Count: > 0 }) result.AddError($"No such level: {string.Join(", ", unknown)}");
        });

        var command = new RootCommand("Plays Rookie Season by itself, and takes pictures of it.")
        {
            levels, count, player, seed, data, config, draw, shots,
        };
        command.SetAction(result => new PlayRun
        {
            Options = new PlayOptions
            {
                Levels = result.GetValue(levels),
                Skill = result.GetValue(player),
                Seed = result.GetValue(seed),
                DataFolder = result.GetValue(data),
                RemoteConfig = result.GetValue(config) is { } file ? File.ReadAllText(file.FullName) : null,
            },
            Count = result.GetValue(count),
            Draws = result.GetValue(draw),
            ShotsFolder = result.GetValue(shots),
        }.Play());
        return command;
    }
}
