using System.Text.Json;
using Engine.UI;
using Services;

namespace Veltrum.Tests;

/// <summary>A run of the SDK on its real stand-ins. The SDK's state is static, so each needs an isolated body.</summary>
internal sealed class SdkHost : TestHost
{
    private readonly string? _keptFolder;

    /// <param name="dataFolder">A folder that outlives this run, to take the player's files from and leave them in.</param>
    /// <param name="prepare">Runs before the SDK's listeners are in place.</param>
    public SdkHost(string? services = null, string? remote = null, string? dataFolder = null, Action? prepare = null)
    {
        _keptFolder = dataFolder;
        if (dataFolder is not null) CopySaves(dataFolder, Folder.Location);
        if (services is not null) Folder.Write("services.json", services);
        if (remote is not null) Folder.Write("remote-config.json", remote);
        World.Start(new Startup().AddVeltrumSDK(LocalServices.Start).At(StartupPhase.Registration, () => prepare?.Invoke()));
    }

    /// <summary>The lines of events.jsonl.</summary>
    public List<JournalLine> Journal =>
        [.. File.ReadLines(Folder.PathOf("events.jsonl")).Select(JournalLine.Parse)];

    public static T? Showing<T>() where T : class => Scene.SystemRoot.FindBelow<T>();

    /// <summary>Collects the real times at which a bus event is sent from now on, with or without data.</summary>
    public static List<double> TimesOf(string eventName)
    {
        var times = new List<double>();
        VeltrumSDK.AddListener(eventName, () => times.Add(Clock.RealTime));
        VeltrumSDK.AddListener(eventName, _ => times.Add(Clock.RealTime));
        return times;
    }

    /// <summary>Collects the names of these bus events in the order in which they are sent from now on.</summary>
    public static List<string> Hear(params string[] eventNames)
    {
        var heard = new List<string>();
        foreach (var name in eventNames)
        {
            VeltrumSDK.AddListener(name, () => heard.Add(name));
            VeltrumSDK.AddListener(name, _ => heard.Add(name));
        }

        return heard;
    }

    public List<JournalLine> Events(string name, string service = "analytics") =>
        Journal.FindAll(line => line.Name == name && line.Service == service);

    /// <summary>Agrees to the privacy policy, if asked, and runs until the ad client has started.</summary>
    public SdkHost Consenting()
    {
        if (!UserData.Load(UserDataKeys.Consent, false)) Press(WaitFor<AlertDialog>().FirstButton);
        Assert.True(RunUntil(() => VeltrumSDK.IsEventEmitted(VeltrumEvent.Advertisement.ON_SDK_INITIALIZED_EVENT), 2));
        return this;
    }

    public T WaitFor<T>() where T : class
    {
        Assert.True(RunUntil(() => Showing<T>() is not null, 3), $"No {typeof(T).Name} appeared.");
        return Showing<T>()!;
    }

    /// <summary>Taps where the button is, and lets the answer reach the game.</summary>
    public void Press(Button button)
    {
        Tap(button.Box.ScreenRect.Center);
        Step();
    }

    public void RunUnfocused(float seconds)
    {
        World.SetWindowFocus(false);
        Run(seconds);
        World.SetWindowFocus(true);
    }

    public override void Dispose()
    {
        World.Dispose();
        if (_keptFolder is not null) CopySaves(Folder.Location, _keptFolder);
        base.Dispose();
    }

    private static void CopySaves(string from, string to)
    {
        foreach (var file in Directory.GetFiles(from, "playerData.*").Concat(Directory.GetFiles(from, "*.cache")))
            File.Copy(file, Path.Combine(to, Path.GetFileName(file)), overwrite: true);
    }
}

internal sealed record JournalLine(string Service, string Name, Dictionary<string, JsonElement> Parameters)
{
    public string? this[string key] => Parameters.TryGetValue(key, out var value) ? value.ToString() : null;

    public static JournalLine Parse(string line) => JsonSerializer.Deserialize<JournalLine>(line, JsonSerializerOptions.Web)!;
}
