namespace InGameConsole;

/// <summary>The console's host object, which exists on every device, and the shell that a listed device builds on it.</summary>
internal static class InGameConsoleViewManager
{
    private static MainThreadRoutines _routines = new();

    public static Node CreateHost() => Scene.Root.Child("~InGameConsole").Add(_routines = new MainThreadRoutines()).Node;

    public static void Initialize() => InGameConsole.RunOnMainThread(() => InGameConsoleView.Init(_routines.Node));

    /// <summary>Runs a routine once. Any thread may call this.</summary>
    public static void StartCoroutineOnMain(Func<IEnumerator<Wait>> routine) => _routines.Enqueue(routine);

    /// <summary>Runs a routine to its end each time the condition holds. Any thread may call this.</summary>
    public static void StartLoopedCoroutineOnMain(Func<bool> condition, Func<IEnumerator<Wait>> routine) =>
        StartCoroutineOnMain(() => ConditionallyLooped(condition, routine));

    private static IEnumerator<Wait> ConditionallyLooped(Func<bool> condition, Func<IEnumerator<Wait>> routine)
    {
        while (true)
        {
            yield return Wait.Until(condition);
            yield return Wait.For(routine());
        }
    }
}
