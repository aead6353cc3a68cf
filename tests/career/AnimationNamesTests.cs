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

    [Fact]
    public void Every_declared_animation_name_is_answered_by_an_animator_of_a_shipped_scene() => Isolated.Run(static () =>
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

        var declared = DeclaredNames().ToList();
        Assert.Contains(declared, name => name.Owner == typeof(NoticeMoves));
        var unanswered = declared.Where(name => !heard.Answer(name.Value)).ToList();
        Assert.True(unanswered.Count == 0, "No animator answers " + string.Join(", ",
            unanswered.Select(name => $"{name.Owner.FullName}.{name.Constant} (\"{name.Value}\")")) + ".");
    });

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

    private static IEnumerable<(Type Owner, string Constant, string Value)> DeclaredNames() =>
        GameAssemblies().SelectMany(assembly => assembly.GetTypes())
            .Where(type => type.IsDefined(typeof(AnimationNamesAttribute), inherit: false))
            .SelectMany(type => type.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic)
                .Where(field => field is { IsLiteral: true, IsPublic: true } or { IsLiteral: true, IsAssembly: true })
                .Where(field => field.FieldType == typeof(string))
                .Select(field => (type, field.Name, (string)field.GetRawConstantValue()!)));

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

    /// <summary>The graphs of the animators seen, and the clips that they were seen playing outside their graphs.</summary>
    private sealed class Answerers
    {
        private readonly HashSet<AnimationGraph> _graphs = new(ReferenceEqualityComparer.Instance);
        private readonly HashSet<Clip> _clips = new(ReferenceEqualityComparer.Instance);

        public void Watch(Node root)
        {
            foreach (var animator in root.FindAllBelow<Animator>())
            {
                _graphs.Add(animator.Graph);
                foreach (var sample in animator.Mix) _clips.Add(sample.Clip);
            }
        }

        public bool Answer(string name) =>
            _graphs.Any(graph => graph.Answers(name))
            || _clips.Any(clip => clip.Name == name || clip.Events.Any(announced => announced.Name == name));
    }
}
