namespace Engine;

/// <summary>
/// Marks a class whose public text constants are names that an animator answers: a state, a trigger or other parameter, or an
/// event that one of its clips announces. The rules use these constants and never write a name themselves. The attribute
/// points at the graphs that answer them: static members of <see cref="Holder"/> (a field, a property, or a method without
/// arguments for a graph built from the scene's own data) that give an <see cref="AnimationGraph"/>, a <see cref="Clip"/>, or
/// a sequence of them; naming no member takes every such member of the holder. A test builds every shipped scene and fails
/// on a graph that no animator there runs, on a constant that the graphs pointed at do not answer, and on a name that the
/// rules send to an animator whose graph does not answer it as what it is sent as (a trigger, a state, an event). Names
/// that graphs of two holders answer take the attribute once for each.
/// </summary>
[AttributeUsage(AttributeTargets.Class, AllowMultiple = true, Inherited = false)]
public sealed class AnimationNamesAttribute : Attribute
{
    /// <summary>The graphs are members of the names class itself.</summary>
    public AnimationNamesAttribute(params string[] graphs) => Graphs = graphs;

    public AnimationNamesAttribute(Type holder, params string[] graphs)
    {
        Holder = holder;
        Graphs = graphs;
    }

    /// <summary>The type whose members give the graphs; none for the names class itself.</summary>
    public Type? Holder { get; }

    public IReadOnlyList<string> Graphs { get; }
}
