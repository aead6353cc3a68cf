using System.Collections;
using System.Reflection;
using System.Runtime.Loader;
using MiniGameSystem;
using MiniGameSystem.GameMechBehaviours.MiniGames;

namespace RookieSeason.Tests;

/// <summary>The names that the rules send to animators, held to the graphs of everything the game can show.</summary>
public sealed class AnimationNamesTests
{
    private const BindingFlags Instance = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;
    private const BindingFlags Static = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;

    [Fact]
    public void Every_declared_animation_name_is_answered_by_its_graph_that_a_shipped_scene_runs() => Isolated.Run(static () =>
    {
        using var run = new Playthrough(new PlayOptions { Levels = string.Join(',', FirstLevelOfEachGame()) });
        run.Begin<MiniGameManager>();
        var heard = new Answerers();
        BuildEverything(heard);
        // Some games choose a graph or play a clip only as they run, so every game is played for a level, watched.
        var frame = 0;
        run.FramePlayed += _ =>
        {
            if (frame++ % 3 == 0) heard.Watch(Scene.Root);
        };
        Assert.DoesNotContain(run.Play(), level => level.StalledAt is not null);

        var classes = NamesClasses().ToList();
        Assert.Contains(classes, names => names.Type == typeof(NoticeMoves));
        var uses = NameUses.In(GameAssemblies());
        Assert.Contains(uses, use => use is { Name: ChestMoves.Open, Kinds: NameKinds.Trigger, Animator: not null });
        var faults = classes.SelectMany(names => Faults(names, heard)).ToList();
        faults.AddRange(uses.SelectMany(use => Faults(use, heard)));
        Assert.True(faults.Count == 0, string.Join(Environment.NewLine, faults.Distinct()));
    });

    // Each names class against the graphs that it points at: each one named must be run by an animator that the game builds
    // (one built upon it counts), and each constant must be answered by one of them that is.
    private static IEnumerable<string> Faults(NamesClass names, Answerers heard)
    {
        var sources = new List<object>();
        foreach (var binding in names.Bindings)
        {
            var holder = binding.Holder ?? names.Type;
            if (binding.Holder is null && binding.Graphs.Count == 0)
            {
                yield return $"{names.Type.FullName} names no graph.";
                continue;
            }

            var members = binding.Graphs.Count == 0
                ? holder.GetMembers(Static).Where(member => GraphsOf(member) is not null).Select(member => member.Name)
                : binding.Graphs;
            foreach (var member in members.Distinct())
            {
                var found = holder.GetMember(member, Static).Select(GraphsOf).FirstOrDefault(each => each is not null);
                if (found is null)
                {
                    yield return $"{names.Type.FullName} points at {holder.FullName}.{member}, which gives no graph.";
                    continue;
                }

                foreach (var source in found)
                {
                    if (heard.Runs(source)) sources.Add(source);
                    else if (binding.Graphs.Count > 0)
                        yield return $"No shipped animator runs {holder.FullName}.{member}, which {names.Type.FullName} names.";
                }
            }
        }

        foreach (var (constant, value) in names.Constants)
        {
            if (!sources.Any(source => NamesOf(source).Contains(value)))
                yield return $"{names.Type.FullName}.{constant} (\"{value}\") is not answered by the graphs it points at.";
        }
    }

    // A name sent to an animator that a built object holds must be answered by its graph as what it is sent as: a trigger by
    // a trigger, a state played by a state, an event listened for by an event (in one of the objects of that kind, if their
    // graphs differ). A name sent to an animator that is not seen so is held only to its class of names, above.
    private static IEnumerable<string> Faults(NameUses.Use use, Answerers heard)
    {
        if (use.Animator is not { } path) yield break;
        var answers = heard.KindsIn(path, use.Name).ToList();
        if (answers.Count == 0 || answers.Any(kinds => (kinds & use.Kinds) != 0)) yield break;
        var kinds = answers.Aggregate(NameKinds.None, (all, each) => all | each);
        yield return $"{path} is sent \"{use.Name}\" as {use.Kinds}, but its graph answers it as {kinds}.";
    }

    // What a member gives (a method is called with its defaults): a graph, a clip, or a sequence of them; none for any other.
    private static object[]? GraphsOf(MemberInfo member)
    {
        var value = member switch
        {
            FieldInfo field => field.GetValue(null),
            PropertyInfo { CanRead: true } property when property.GetIndexParameters().Length == 0 => property.GetValue(null),
            MethodInfo { IsSpecialName: false, IsGenericMethodDefinition: false } method
                when method.GetParameters().All(parameter => parameter.HasDefaultValue) && method.ReturnType != typeof(void) =>
                method.Invoke(null, [.. method.GetParameters().Select(parameter => parameter.DefaultValue)]),
            _ => null,
        };

        return value switch
        {
            AnimationGraph or Clip => [value],
            IEnumerable items and not string when items.Cast<object?>().ToArray() is var all
                && all.Length > 0 && all.All(item => item is AnimationGraph or Clip) => [.. all.OfType<object>()],
            _ => null,
        };
    }

    private static IEnumerable<string> NamesOf(object source) =>
        source is AnimationGraph graph ? graph.Names : ((Clip)source).Names;

    // And the first slam dunk over a car, where the run-up hops onto it.
    private static IEnumerable<string> FirstLevelOfEachGame() =>
        Enum.GetNames<LevelIDs>().Where(id => id[0] <= 'W').GroupBy(id => id[0]).Select(game => game.First()).Append("Fd");

    // The running scene with its interface, and every mini-game and micro-game; then whatever their templates build, such as
    // popup contents, balloons, levels and progression points, built once each. A template may set up an animator built
    // before it (the shared player's graph), so every root is looked at again at the end.
    private static void BuildEverything(Answerers heard)
    {
        var pending = new Queue<Node>([Scene.Root, Scene.SystemRoot]);
        foreach (var type in Enum.GetValues<MiniGameTypes>())
        {
            if (Assets.Find<Template<MiniGameManager>>(GameCatalog.AddressOf(type)) is { } template)
                pending.Enqueue(template().Node);
        }

        foreach (var type in Enum.GetValues<MicroGameTypes>())
        {
            if (Assets.Find<Template<MicroGameManager>>(GameCatalog.AddressOf(type)) is { } template)
                pending.Enqueue(template().Node);
        }

        var roots = new List<Node>();
        var built = new HashSet<Delegate>();
        while (pending.TryDequeue(out var root))
        {
            roots.Add(root);
            foreach (var component in root.FindAllBelow<Component>())
            {
                foreach (var template in TemplatesOf(component).Where(built.Add))
                    pending.Enqueue(((IOwner)template.DynamicInvoke()!).Node);
            }
        }

        foreach (var root in roots) heard.Watch(root);
    }

    private static IEnumerable<Delegate> TemplatesOf(Component component)
    {
        for (var type = component.GetType(); type is not null; type = type.BaseType)
        {
            foreach (var field in type.GetFields(Instance | BindingFlags.DeclaredOnly))
            {
                var value = field.GetValue(component);
                if (IsTemplate(value)) yield return (Delegate)value!;
                else if (value is IEnumerable items and not string)
                    foreach (var item in items.Cast<object?>().Where(IsTemplate)) yield return (Delegate)item!;
            }
        }
    }

    private static bool IsTemplate(object? value) =>
        value?.GetType() is { IsGenericType: true } type && type.GetGenericTypeDefinition() == typeof(Template<>);

    private sealed record NamesClass(Type Type, AnimationNamesAttribute[] Bindings, (string Constant, string Value)[] Constants);

    private static IEnumerable<NamesClass> NamesClasses() =>
        GameAssemblies().SelectMany(assembly => assembly.GetTypes())
            .Select(type => (Type: type, Bindings: type.GetCustomAttributes<AnimationNamesAttribute>(inherit: false).ToArray()))
            .Where(names => names.Bindings.Length > 0)
            .Select(names => new NamesClass(names.Type, names.Bindings, [.. names.Type.GetFields(Static)
                .Where(field => field is { IsLiteral: true, IsPublic: true } or { IsLiteral: true, IsAssembly: true })
                .Where(field => field.FieldType == typeof(string))
                .Select(field => (field.Name, (string)field.GetRawConstantValue()!))]));

    private static IEnumerable<Assembly> GameAssemblies()
    {
        var context = AssemblyLoadContext.GetLoadContext(typeof(ShippedGames).Assembly)!;
        var found = new Dictionary<string, Assembly>();
        var pending = new Stack<Assembly>([typeof(ShippedGames).Assembly]);
        while (pending.TryPop(out var assembly))
        {
            if (!found.TryAdd(assembly.GetName().Name!, assembly)) continue;
            foreach (var reference in assembly.GetReferencedAssemblies())
                if (reference.Name!.StartsWith("RookieSeason.", StringComparison.Ordinal))
                    pending.Push(context.LoadFromAssemblyName(reference));
        }

        return found.Values;
    }

    /// <summary>
    /// The graphs of the animators seen, the clips that they were seen playing outside their graphs, and the objects seen.
    /// </summary>
    private sealed class Answerers
    {
        private readonly HashSet<AnimationGraph> _graphs = new(ReferenceEqualityComparer.Instance);
        private readonly HashSet<Component> _components = new(ReferenceEqualityComparer.Instance);
        private readonly Dictionary<Animator, HashSet<Clip>> _played = new(ReferenceEqualityComparer.Instance);
        private List<HashSet<string>>? _names;

        public void Watch(Node root)
        {
            foreach (var component in root.FindAllBelow<Component>()) _components.Add(component);
            foreach (var animator in root.FindAllBelow<Animator>())
            {
                _graphs.Add(animator.Graph);
                foreach (var sample in animator.Mix)
                {
                    if (!_played.TryGetValue(animator, out var played))
                        _played[animator] = played = new(ReferenceEqualityComparer.Instance);
                    played.Add(sample.Clip);
                }
            }
        }

        /// <summary>
        /// What the name is to each animator that the objects seen reach along the path: to its graph, and as an event of a
        /// clip that it was seen playing outside it.
        /// </summary>
        public IEnumerable<NameKinds> KindsIn(NameUses.Path path, string name) => _components
            .Where(path.Members[0].DeclaringType!.IsInstanceOfType).Select(path.From)
            .OfType<Animator>().Distinct()
            .Select(animator => animator.Graph.KindsOf(name)
                | (_played.GetValueOrDefault(animator)?.Any(clip => clip.Events.Any(each => each.Name == name)) == true
                    ? NameKinds.Event
                    : NameKinds.None));

        // A graph is run by an animator whose graph is it, or is built upon it and so answers all that it answers (a graph
        // that a scene builds from its own data is a fresh copy each time); a clip is run where a graph holds one of its
        // name or has a state of its name, or an animator was seen playing it.
        public bool Runs(object source)
        {
            if (source is Clip clip)
                return _played.Values.SelectMany(played => played).Concat(_graphs.SelectMany(seen => seen.Clips))
                    .Any(seen => seen.Name == clip.Name) || _graphs.Any(seen => seen.Answers(clip.Name));
            var graph = (AnimationGraph)source;
            if (_graphs.Contains(graph)) return true;
            _names ??= [.. _graphs.Select(seen => seen.Names.ToHashSet())];
            return _names.Any(seen => graph.Names.All(seen.Contains));
        }
    }
}
