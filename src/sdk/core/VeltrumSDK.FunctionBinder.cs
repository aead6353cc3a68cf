using Action1 = System.Action<object?>;
using Action2 = System.Action<object?, object?>;
using Action3 = System.Action<object?, object?, object?>;
using Func0 = System.Func<object?>;
using Func1 = System.Func<object?, object?>;
using Func2 = System.Func<object?, object?, object?>;
using Func3 = System.Func<object?, object?, object?, object?>;

namespace Veltrum;

public static partial class VeltrumSDK
{
    /// <summary>
    /// Named operations, in one map per shape. A service binds placeholders at start-up and live operations over them later.
    /// <c>Run</c> and <c>Get</c> throw for a key that is not bound in their shape; <c>SafeRun</c> answers false.
    /// </summary>
    public static class FunctionBinder
    {
        public static void Bind(string bindKey, Action? func) => Shape<Action>.Bound[bindKey] = func;

        public static void Bind(string bindKey, Action1? func) => Shape<Action1>.Bound[bindKey] = func;

        public static void Bind(string bindKey, Action2? func) => Shape<Action2>.Bound[bindKey] = func;

        public static void Bind(string bindKey, Action3? func) => Shape<Action3>.Bound[bindKey] = func;

        public static void Bind(string bindKey, Func0? func) => Shape<Func0>.Bound[bindKey] = func;

        public static void Bind(string bindKey, Func1? func) => Shape<Func1>.Bound[bindKey] = func;

        public static void Bind(string bindKey, Func2? func) => Shape<Func2>.Bound[bindKey] = func;

        public static void Bind(string bindKey, Func3? func) => Shape<Func3>.Bound[bindKey] = func;

        public static void Run(string bindKey) => Shape<Action>.Require(bindKey)();

        public static void Run(string bindKey, object? a) => Shape<Action1>.Require(bindKey)(a);

        public static void Run(string bindKey, object? a, object? b) => Shape<Action2>.Require(bindKey)(a, b);

        public static void Run(string bindKey, object? a, object? b, object? c) => Shape<Action3>.Require(bindKey)(a, b, c);

        public static bool SafeRun(string bindKey) => Shape<Action>.TryRun(bindKey, run => run());

        public static bool SafeRun(string bindKey, object? a) => Shape<Action1>.TryRun(bindKey, run => run(a));

        public static bool SafeRun(string bindKey, object? a, object? b) => Shape<Action2>.TryRun(bindKey, run => run(a, b));

        public static bool SafeRun(string bindKey, object? a, object? b, object? c) =>
            Shape<Action3>.TryRun(bindKey, run => run(a, b, c));

        public static T Get<T>(string bindKey) => (T)Shape<Func0>.Require(bindKey)()!;

        public static T Get<T>(string bindKey, object? a) => (T)Shape<Func1>.Require(bindKey)(a)!;

        public static T Get<T>(string bindKey, object? a, object? b) => (T)Shape<Func2>.Require(bindKey)(a, b)!;

        public static T Get<T>(string bindKey, object? a, object? b, object? c) => (T)Shape<Func3>.Require(bindKey)(a, b, c)!;

        /// <summary>Looks only among the actions without arguments and the functions with up to two.</summary>
        public static bool ContainsKey(string key) =>
            Shape<Action>.Bound.ContainsKey(key) || Shape<Func0>.Bound.ContainsKey(key) ||
            Shape<Func1>.Bound.ContainsKey(key) || Shape<Func2>.Bound.ContainsKey(key);

        private static class Shape<TOperation> where TOperation : Delegate
        {
            public static readonly Dictionary<string, TOperation?> Bound = [];

            public static TOperation Require(string key) =>
                Bound.GetValueOrDefault(key) ?? throw new KeyNotFoundException($"Nothing of this shape is bound to \"{key}\".");

            public static bool TryRun(string key, Action<TOperation> run)
            {
                if (!Bound.TryGetValue(key, out var operation)) return false;
                if (operation is not null) run(operation);
                return true;
            }
        }
    }
}
