using System.Reflection;
using System.Diagnostics;
using Engine.UI;
using Services;
using Veltrum;

namespace com.Veltrum.InGameConsole.Tests;

/// <summary>The SDK and the console on a device with an allow-list of its own. Use it inside <see cref="Isolated"/>.</summary>
internal sealed class Device : HeadlessHost
{
    /// <summary>Holds the standard's digest of "abc".</summary>
    public const string ListWithAbc = """{"_hashedIDFAs":["ba7816bf8f01cfea414140de5dae2223b00361a396177a9cb410ff61f20015ad"]}""";

    private readonly TempFolder _folder;

    public Device(string? allowList = ListWithAbc, string id = "abc") : this(new TempFolder())
    {
        Directory.CreateDirectory(_folder.PathOf("InGameConsole"));
        if (allowList is not null) _folder.Write("InGameConsole/Config.json", allowList);
        _folder.Write("services.json", $$"""{"advertisingId":"{{id}}"}""");
        File.Copy(Path.Combine(AppContext.BaseDirectory, "assets", "deployment.json"), _folder.PathOf("deployment.json"));
        World.Start(new Startup().AddVeltrumSDK(LocalServices.Start));
    }

    private Device(TempFolder folder) : base(new WorldOptions { DataFolder = folder.Location, AssetFolder = folder.Location }) =>
        _folder = folder;

    public LogRecorder Logged { get; } = new();

    /// <summary>The view, once its shell is built.</summary>
    public static InGameConsoleView? View => Scene.Root.FindBelow<InGameConsoleView>() is { Canvas: not null } view ? view : null;

    public static List<string> Captured
    {
        get
        {
            var texts = new List<string>();
            while (InGameConsole.Logs.TryGetLogItem(texts.Count, out var log)) texts.Add(log.Text);
            return texts;
        }
    }

    /// <summary>Whether every command found has its block, and the last block its rows.</summary>
    public static bool HasAllRows(InGameConsoleCommandsPanel panel) =>
        panel.Scroll.Content.Node.Children.Where(child => child.Name == "~commandPanelVContainer").ToList() is var blocks
        && blocks.Count == InGameConsoleCommandsPanel._commandsDictionary.Values.Sum(group => group.Count)
        && blocks is [.., { Children.Count: > 1 }];

    public static List<string> TextsOf(IOwner item) =>
        [.. item.Node.FindAllBelow<Label>().Where(label => label.IsLive).Select(label => label.Text)];

    /// <summary>Runs until the gate has decided, agreeing to the consent dialog on the way.</summary>
    public Device Decided()
    {
        Assert.True(RunUntil(() => Scene.SystemRoot.FindBelow<AlertDialog>() is not null, 5));
        Run(0.5f);
        Click(Scene.SystemRoot.FindBelow<AlertDialog>()!.FirstButton);
        Run(2);
        if (View is { } view) Await(() => HasAllRows(view.CommandsPanel!));
        return this;
    }

    public Device Showing(ActivePanelTypes panel)
    {
        Decided();
        for (var i = 0; i < (int)panel; i++) Click(View!.SwitchingButton!);
        return this;
    }

    /// <summary>Steps until a worker has done its part, and then until the panels have heard of it.</summary>
    public void Await(Func<bool> condition)
    {
        for (var waited = Stopwatch.StartNew(); !condition(); Step()) Assert.True(waited.Elapsed.TotalSeconds < 60, "Gave up.");
        Step(6);
    }

    public void LogAndAwait(string text)
    {
        Log.Info(text);
        Await(() => Captured.Contains(text));
    }

    /// <summary>Rolls the wheel until a command is in view, and answers its block.</summary>
    public Node Command(string label) => Reveal(View!.CommandsPanel!.Scroll.Content.Node.Children.Single(child =>
        child.Name == "~commandPanelVContainer" && child.Children[0].Get<Label>().Text.StartsWith(label + " <i>")));

    /// <summary>Adds the rows of a field at the end of the panel, as the panel would for a field that is a command.</summary>
    public Node Field(FieldInfo field)
    {
        var panel = View!.CommandsPanel!;
        var block = InGameConsoleCommandsPanel.CreateVerticalContainerLayoutGroup(
            panel.Scroll.Content.Node, Align.Left, Color.Black).Node;
        var label = InGameConsoleCommandsPanel.CreateText(block, Color.White, richText: true, Align.Center, bestFit: false);
        label.Text = field.Name;
        panel.AddRows(block, label, field);
        Step();
        return Reveal(block);
    }

    private Node Reveal(Node block)
    {
        World.Input.Wheel(Screen.Center, (Box.Of(block).ScreenRect.Center.Y - Screen.Center.Y) / 104);
        Step();
        return block;
    }

    public void Click(IOwner target) => Tap(Box.Of(target).ScreenRect.Center);

    public void Click(IOwner area, string text) =>
        Click(area.Node.FindAllBelow<Label>().Last(label => label.IsLive && label.Text == text));

    public void TypeInto(Node block, string text)
    {
        Click(block.FindBelow<InputField>()!);
        World.Input.Type(EditKey.End);
        foreach (var character in text) World.Input.Type(character);
        Step();
    }

    public override void Dispose()
    {
        base.Dispose();
        Logged.Dispose();
        _folder.Dispose();
    }
}
