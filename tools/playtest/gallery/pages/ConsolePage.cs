using Art;
using Engine.UI;
using com.Veltrum.InGameConsole.ViewElements;
using DebugConsole = com.Veltrum.InGameConsole.InGameConsole;

namespace Playtest;

/// <summary>The debug console over a court: its button, the log with a message opened, and the commands.</summary>
internal sealed class ConsolePage : GalleryPage
{
    private const string Trace = "   at MiniGames.Shooting.Hoop.Shake(Single strength)\n"
        + "   at MiniGames.Shooting.Ball.OnCollisionEnter(Collision collision)\n"
        + "   at Engine.Guard.Run[T](T argument, Action`1 callback)";

    private static readonly string LongTrace = string.Concat(Enumerable.Repeat(Trace + "\n", 12));

    // Every command found has its block, and the last block its rows.
    private static bool HasAllRows() =>
        Scene.Root.FindBelow<InGameConsoleCommandsPanel>()?.Scroll.Content.Node.Children
            .Where(child => child.Name == "~commandPanelVContainer").ToList() is { } blocks
        && blocks.Count == InGameConsoleCommandsPanel._commandsDictionary.Values.Sum(group => group.Count)
        && blocks is [.., { Children.Count: > 1 }];

    public override void Shoot(Studio studio)
    {
        Scene.Root.Adopt(Street.Court(StreetLight.Sunset, Neighbourhood.Beach, CourtColors.Candy));
        studio.Look(new Vector3(0, 3, -12), new Vector3(0, 2, 0));
        // The game has the SDK loaded long before; here it must be loaded for the scan to find its commands.
        _ = typeof(Veltrum.VeltrumSDK).Assembly;
        // No advertising id is asked for here, so the page stands in for the gate, and the entries go straight into the buffer.
        DebugConsole.Capturing();
        InGameConsoleViewManager.CreateHost();
        DebugConsole.Admit();
        while (!HasAllRows()) studio.Step();
        var closed = studio.Take("closed");

        FillLog(studio);
        var button = Scene.Root.FindBelow<SwitchingButton>()!;
        Click(studio, button);
        var rows = Scene.Root.FindBelow<InGameConsoleLogsPanel>()!.VisibleLogs;
        Click(studio, rows.First(row => row.CurrentLogIndex == 5).Behaviour);
        studio.Shot("logs");
        var logs = studio.Take("logs");

        Click(studio, button);
        Click(studio, Scene.Root.FindAllBelow<Label>().First(label => label.IsLive && label.Text == "False"));
        studio.Shot("commands");
        var commands = studio.Take("commands");

        Scene.Root.FindBelow<InGameConsoleCommandsPanel>()!.Scroll.Position = float.MaxValue;
        Click(studio, Scene.Root.FindBelow<Dropdown>()!);
        studio.Sheet("all", [closed, logs, commands, studio.Take("a list of options")]);
    }

    // Straight into the buffer: the gallery fails on an exception in the real log.
    private static void FillLog(Studio studio)
    {
        LogMessage[] samples =
        [
            new(LogType.Log, "Remote configuration is settled.", ""),
            new(LogType.Log, "Level 4 loaded in 41 ms", ""),
            new(LogType.Warning, "No rewarded ad is ready; asking again in 2 s", ""),
            new(LogType.Log, "Markup is <b>shown</b> as <color=red>text</color>", ""),
            new(LogType.Error, "services.json is malformed at line 3, column 14, so it is ignored.", Trace),
            new(LogType.Exception, "InvalidOperationException: The rim has no body to shake: it went with its hoop at the end of "
                + "level 4, while the ball that touched it was still in the air and its collision was on its way.\n"
                + " ---> NullReferenceException: Object reference not set to an instance of an object.", LongTrace),
            new(LogType.Assert, "The score is never negative", Trace),
            .. Enumerable.Range(1, 40).Select(shot => new LogMessage(LogType.Log, $"Shot {shot} released", "")),
        ];
        foreach (var sample in samples) DebugConsole.Logs.AddLogThreaded(sample);
        while (DebugConsole.Logs.Count < samples.Length) studio.Step();
        studio.Run(0.1f);
    }

    private static void Click(Studio studio, Component target)
    {
        studio.Tap(Box.Of(target).ScreenRect.Center);
        studio.Run(0.5f);
    }
}
