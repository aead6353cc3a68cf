using System.Threading;

namespace com.Veltrum.InGameConsole;

/// <summary>The debug console. It captures the log from start-up, and shows itself only on a listed device.</summary>
internal sealed partial class InGameConsole
{
    private static InGameConsole? _instance;

    /// <summary>How the device's advertising id is asked for. Without it the gate never decides, and capture goes on.</summary>
    internal static Action<Action<string?>>? AdvertisingIdRequest { get; set; }

    /// <summary>Called once, after the first scene has loaded: captures from now on, and asks whether to show itself.</summary>
    public static void InGameConsoleInit()
    {
        if (_instance is not null) return;
        var console = _instance = new InGameConsole();
        console.AttachConsole();
        DoAfterIDGotten(advertisingId => App.Post(() => console.Decide(advertisingId)));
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

    private static IEnumerator<Wait> DoAfterIDGottenRoutine(Action<string?> onComplete)
    {
        AdvertisingIdRequest?.Invoke(onComplete);
        yield return Wait.NextFrame;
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
