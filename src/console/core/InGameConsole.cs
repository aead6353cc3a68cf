using System.Reflection;
using System.Runtime.Loader;
using System.Threading;

[assembly: StartsItself(StartupPhase.AfterScene, typeof(com.Veltrum.InGameConsole.InGameConsole),
    nameof(com.Veltrum.InGameConsole.InGameConsole.InGameConsoleInit))]

namespace com.Veltrum.InGameConsole;

/// <summary>The debug console. It captures the log from start-up, and shows itself only on a listed device.</summary>
internal sealed partial class InGameConsole
{
    // The attribution client's bridge, in the game's own module or else in the SDK's.
    private static readonly string[] AdvertisingIdBridges =
        ["Veltrum.AttributionClient, RookieSeason", "Veltrum.AttributionClient, RookieSeason.Sdk"];

    private static InGameConsole? _instance;

    /// <summary>
    /// Run by start-up once the first scene has loaded, with nothing in the game asking for it: captures from now on, and asks
    /// whether to show itself.
    /// </summary>
    public static void InGameConsoleInit()
    {
        if (_instance is not null) return;
        var console = Capturing();
        DoAfterIDGotten(advertisingId => App.Post(() => console.Decide(advertisingId)));
    }

    /// <summary>The console object, capturing from now on, before anything is asked of the device.</summary>
    internal static InGameConsole Capturing()
    {
        var console = _instance = new InGameConsole();
        console.AttachConsole();
        return console;
    }

    /// <exception cref="FormatException">A compared part is not an integer.</exception>
    /// <summary>Kept for commands that depend on the version; the shipped game does not call it.</summary>
    public static bool IsVersionGreaterThanOrEqual(string thisVersion, string fromVersion)
    {
        var (these, those) = (thisVersion.Split('.'), fromVersion.Split('.'));
        var order = these.Zip(those, (a, b) => int.Parse(a).CompareTo(int.Parse(b))).FirstOrDefault(sign => sign != 0);
        return order == 0 ? these.Length >= those.Length : order > 0;
    }

    /// <summary>Builds the shell, and from now on runs what is queued for the main thread.</summary>
    public static void Admit()
    {
        InGameConsoleViewManager.Initialize();
        InGameConsoleViewManager.StartLoopedCoroutineOnMain(() => QueuedActionCount > 0, ExecuteOnMainThread);
    }

    // The first use of the view's runners, so the host that runs them is made here, on every device.
    private static void DoAfterIDGotten(Action<string?> onComplete)
    {
        InGameConsoleViewManager.CreateHost();
        RunCoroutineOnMainThread(() => DoAfterIDGottenRoutine(onComplete));
    }

    // Without the bridge, or its request, the gate never decides and capture goes on.
    private static IEnumerator<Wait> DoAfterIDGottenRoutine(Action<string?> onComplete)
    {
        var request = AdvertisingIdBridges.Select(FindType).FirstOrDefault(type => type is not null)
            ?.GetMethod("GetGoogleAdId", BindingFlags.Public | BindingFlags.Static);
        request?.Invoke(null, [(Action<string>)(advertisingId => onComplete(advertisingId))]);
        yield return Wait.NextFrame;
    }

    private static Type? FindType(string assemblyQualifiedName) =>
        Type.GetType(assemblyQualifiedName, LoadModule, typeResolver: null, throwOnError: false);

    // In the context that holds the console, so that a fresh copy of the game finds its own SDK.
    private static Assembly? LoadModule(AssemblyName name)
    {
        try
        {
            return AssemblyLoadContext.GetLoadContext(typeof(InGameConsole).Assembly)!.LoadFromAssemblyName(name);
        }
        catch (FileNotFoundException)
        {
            return null;
        }
    }

    // With the empty list that ships, the cryptography library is not even loaded.
    private static bool IsListed(string? advertisingId) =>
        !string.IsNullOrEmpty(advertisingId)
        && InGameConsoleConfig.AllowedUsers is { Count: > 0 } digests
        && digests.Contains(advertisingId.Sha256());

    private void Decide(string? advertisingId)
    {
        if (IsListed(advertisingId)) Admit();
        else Refuse();
    }

    // The buffer is let go of on a worker, so that the frame never waits for an append in progress.
    private void Refuse()
    {
        DeAttachConsole();
        new Thread(_buffer.Drop) { IsBackground = true, Name = "Console log release" }.Start();
    }
}
