using System.Reflection;
using System.Reflection.Emit;

namespace RookieSeason.Tests;

/// <summary>
/// How the game's code uses the names it gives animators, read off its compiled methods: a text handed to a call that
/// triggers, sets or reads a parameter, plays a state or listens for an event, or to a method of the game that passes its
/// argument on to one; and the animator called, where the sending object reaches it through its own fields and properties.
/// A name kept in a field, a local or a list on its way is not seen.
/// </summary>
internal static class NameUses
{
    private const BindingFlags Declared = BindingFlags.Instance | BindingFlags.Static | BindingFlags.Public |
        BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly Dictionary<short, OpCode> Codes = typeof(OpCodes).GetFields()
        .Select(field => (OpCode)field.GetValue(null)!).ToDictionary(code => code.Value);

    /// <summary>
    /// A name sent, with the kinds of which one must answer it, and where that is seen, the fields and properties that lead
    /// from the sending object to the animator.
    /// </summary>
    public sealed record Use(string Name, NameKinds Kinds, Path? Animator);

    /// <summary>Fields and properties read one after the other, from an object of the first one's type.</summary>
    public sealed record Path(MemberInfo[] Members)
    {
        public object? From(object start) => Members.Aggregate<MemberInfo, object?>(start, (at, member) => at is null ? null
            : member is FieldInfo field ? field.GetValue(at) : ((MethodInfo)member).Invoke(at, null));

        public override string ToString() => $"{Members[0].DeclaringType!.FullName}." +
            string.Join('.', Members.Select(member => member is MethodInfo getter ? getter.Name["get_".Length..] : member.Name));
    }

    public static List<Use> In(IEnumerable<Assembly> assemblies)
    {
        // The calls that take a name, by the place of the name among their parameters, and the way to the animator if known.
        var sinks = new Dictionary<MethodBase, (int Parameter, NameKinds Kinds, Path? Animator)>();
        foreach (var method in typeof(Animator).GetMethods(BindingFlags.Instance | BindingFlags.Public))
        {
            if (method.GetParameters() is not [{ ParameterType: var first }, ..] || first != typeof(string)) continue;
            NameKinds? kinds = method.Name switch
            {
                nameof(Animator.Trigger) or nameof(Animator.ResetTrigger) => NameKinds.Trigger,
                nameof(Animator.Set) or nameof(Animator.ValueOf) or nameof(Animator.HasParameter) =>
                    NameKinds.Trigger | NameKinds.Value,
                nameof(Animator.Play) or nameof(Animator.CrossFade) or nameof(Animator.HasState) => NameKinds.State,
                nameof(Animator.On) => NameKinds.Event,
                _ => null,
            };
            if (kinds is { } known) sinks[method] = (0, known, null);
        }

        var bodies = assemblies.SelectMany(assembly => assembly.GetTypes())
            .SelectMany(type => type.GetMethods(Declared).Cast<MethodBase>().Concat(type.GetConstructors(Declared)))
            .Where(method => method.GetMethodBody() is not null)
            .Select(method => (Method: method, Code: Decode(method))).ToList();

        // A method that hands its argument on to a call of a name becomes such a call itself, until no more are found.
        var uses = new List<Use>();
        for (var found = true; found;)
        {
            found = false;
            uses.Clear();
            foreach (var (method, code) in bodies)
            {
                foreach (var (source, callee, parameter, receiver) in NamesIntoCalls(method, code))
                {
                    if (!sinks.TryGetValue(callee, out var sink) || sink.Parameter != parameter) continue;
                    var animator = sink.Animator ?? receiver;
                    if (source is string name) uses.Add(new Use(name, sink.Kinds, animator));
                    else if (source is int index && index - (method.IsStatic ? 0 : 1) is var passed and >= 0
                        && method.GetParameters()[passed].ParameterType == typeof(string)
                        && sinks.TryAdd(method, (passed, sink.Kinds, animator)))
                        found = true;
                }
            }
        }

        return uses;
    }

    // Each call that takes a text loaded as such, or an argument of the calling method passed on: the text or the index of
    // that argument, its place among the callee's parameters, and the object called on where it is read from the caller's
    // own members (a closure's counting as its maker's). The stack is followed along the code, taking at a jump's target
    // what the jump left there.
    private static IEnumerable<(object Source, MethodBase Callee, int Parameter, Path? Receiver)> NamesIntoCalls(
        MethodBase method, Code code)
    {
        var stack = new List<object?>();
        var atTargets = new Dictionary<int, List<object?>>();
        foreach (var clause in method.GetMethodBody()!.ExceptionHandlingClauses)
            atTargets[clause.HandlerOffset] = clause.Flags == ExceptionHandlingClauseOptions.Clause ? [null] : [];
        var reachable = true;
        foreach (var (at, op, operand, targets) in code)
        {
            if (atTargets.TryGetValue(at, out var left) && !reachable) stack = [.. left];
            else if (!reachable) stack = [];
            reachable = true;

            var callee = op == OpCodes.Call || op == OpCodes.Callvirt || op == OpCodes.Newobj ? Resolve(method, operand) : null;
            if (callee is not null)
            {
                var parameters = callee.GetParameters();
                var receiver = callee.IsStatic ? null : Peek(stack, parameters.Length) as Path is { Members.Length: > 0 } read
                    ? read
                    : null;
                for (var i = 0; i < parameters.Length; i++)
                {
                    if (Peek(stack, parameters.Length - 1 - i) is { } source and not Path)
                        yield return (source, callee, i, receiver);
                }
            }

            var pushed = op == OpCodes.Ldstr ? method.Module.ResolveString(operand)
                : ArgumentOf(op, operand) is { } argument ? argument
                : op == OpCodes.Dup ? Peek(stack, 0)
                : (method.IsStatic ? null : Peek(stack, 0) is 0 ? new Path([]) : Peek(stack, 0) as Path) is not { } path ? null
                : op == OpCodes.Ldfld && ResolveField(method, operand) is { } field
                    ? new Path(field.Name == "<>4__this" && path.Members.Length == 0 ? [] : [.. path.Members, field])
                : callee is MethodInfo { IsSpecialName: true, IsStatic: false } getter && getter.GetParameters().Length == 0
                    && getter.Name.StartsWith("get_", StringComparison.Ordinal) ? new Path([.. path.Members, getter])
                : null;
            var (pops, pushes) = Effect(op, callee, method);
            stack.RemoveRange(Math.Max(0, stack.Count - pops), Math.Min(pops, stack.Count));
            for (var i = 0; i < pushes; i++) stack.Add(pushed);

            foreach (var target in targets) atTargets.TryAdd(target, [.. stack]);
            reachable = op.FlowControl is not (FlowControl.Branch or FlowControl.Return or FlowControl.Throw);
        }
    }

    private static object? Peek(List<object?> stack, int depth) => depth < stack.Count ? stack[^(depth + 1)] : null;

    private static (int Pops, int Pushes) Effect(OpCode op, MethodBase? callee, MethodBase method)
    {
        var parameters = callee?.GetParameters().Length ?? 0;
        var pops = op.StackBehaviourPop switch
        {
            StackBehaviour.Pop0 => 0,
            StackBehaviour.Varpop when op == OpCodes.Ret =>
                method is MethodInfo { ReturnType: var type } && type != typeof(void) ? 1 : 0,
            StackBehaviour.Varpop when op == OpCodes.Newobj => parameters,
            StackBehaviour.Varpop => parameters + (callee is { IsStatic: false } ? 1 : 0),
            var behaviour => behaviour.ToString().Split('_').Length,
        };
        var pushes = op.StackBehaviourPush switch
        {
            StackBehaviour.Push0 => 0,
            StackBehaviour.Varpush => callee is MethodInfo { ReturnType: var type } && type == typeof(void) ? 0 : 1,
            StackBehaviour.Push1_push1 => 2,
            _ => 1,
        };
        return (pops, pushes);
    }

    private static int? ArgumentOf(OpCode op, int operand) =>
        op == OpCodes.Ldarg_0 ? 0 : op == OpCodes.Ldarg_1 ? 1 : op == OpCodes.Ldarg_2 ? 2 : op == OpCodes.Ldarg_3 ? 3
        : op == OpCodes.Ldarg_S || op == OpCodes.Ldarg ? operand : null;

    private static MethodBase? Resolve(MethodBase method, int token)
    {
        try
        {
            return method.Module.ResolveMethod(token, method.DeclaringType?.GetGenericArguments(),
                method.IsGenericMethod ? method.GetGenericArguments() : null);
        }
        catch (ArgumentException)
        {
            return null;
        }
    }

    private static FieldInfo? ResolveField(MethodBase method, int token)
    {
        try
        {
            return method.Module.ResolveField(token, method.DeclaringType?.GetGenericArguments(), null);
        }
        catch (ArgumentException)
        {
            return null;
        }
    }

    private static Code Decode(MethodBase method)
    {
        var il = method.GetMethodBody()!.GetILAsByteArray()!;
        var code = new Code();
        for (var at = 0; at < il.Length;)
        {
            var start = at;
            var value = il[at] == 0xFE ? (short)(0xFE00 | il[at + 1]) : il[at];
            var op = Codes[value];
            at += op.Size;
            var (size, operand) = op.OperandType switch
            {
                OperandType.InlineNone => (0, 0),
                OperandType.ShortInlineBrTarget => (1, (sbyte)il[at]),
                OperandType.ShortInlineI or OperandType.ShortInlineVar => (1, il[at]),
                OperandType.InlineVar => (2, BitConverter.ToUInt16(il, at)),
                OperandType.InlineI8 or OperandType.InlineR => (8, 0),
                OperandType.InlineSwitch => (4 + 4 * BitConverter.ToInt32(il, at), BitConverter.ToInt32(il, at)),
                _ => (4, BitConverter.ToInt32(il, at)),
            };
            var next = at + size;
            int[] targets = op.OperandType switch
            {
                OperandType.ShortInlineBrTarget or OperandType.InlineBrTarget => [next + operand],
                OperandType.InlineSwitch => [.. Enumerable.Range(0, operand)
                    .Select(i => next + BitConverter.ToInt32(il, at + 4 + 4 * i))],
                _ => [],
            };
            code.Add((start, op, operand, targets));
            at = next;
        }

        return code;
    }

    private sealed class Code : List<(int At, OpCode Op, int Operand, int[] Targets)>;
}
