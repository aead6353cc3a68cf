using System.Reflection;
using System.Runtime.Loader;

namespace TestSupport;

/// <summary>
/// Runs a test body against a fresh copy of the game's code, and so of all its static state. The body must capture nothing:
/// pass it what it needs, as texts and numbers.
/// </summary>
public static class Isolated
{
    public static void Run(Action body) => Invoke(body);

    public static void Run<T>(T argument, Action<T> body) => Invoke(body, argument);

    public static TResult Run<T, TResult>(T argument, Func<T, TResult> body) => (TResult)Invoke(body, argument)!;

    private static object? Invoke(Delegate body, params object?[] arguments)
    {
        if (body.Target?.GetType().GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic) is [_, ..])
            throw new ArgumentException("An isolated body must be static.", nameof(body));

        var original = body.Method;
        var copy = new GameContext().LoadFromAssemblyPath(original.Module.Assembly.Location);
        var method = copy.ManifestModule.ResolveMethod(original.MetadataToken)!;
        var target = method.IsStatic ? null : Activator.CreateInstance(method.DeclaringType!, nonPublic: true);
        return method.Invoke(target, BindingFlags.DoNotWrapExceptions, null, arguments, null);
    }

    private sealed class GameContext : AssemblyLoadContext
    {
        protected override Assembly? Load(AssemblyName name) => name.Name!.StartsWith("RookieSeason", StringComparison.Ordinal)
            ? LoadFromAssemblyPath(Path.Combine(AppContext.BaseDirectory, name.Name + ".dll"))
            : null;
    }
}
