using System.Reflection;
using System.Reflection.Metadata;
using System.Reflection.PortableExecutable;
using System.Runtime.Loader;

namespace Engine;

/// <summary>
/// Has start-up run a static step of this module, without arguments, in its phase: for a module that nothing in the game calls
/// or knows of. Start-up finds it among the modules shipped beside the engine.
/// </summary>
[AttributeUsage(AttributeTargets.Assembly, AllowMultiple = true)]
public sealed class StartsItselfAttribute(StartupPhase phase, Type type, string step) : Attribute
{
    public StartupPhase Phase => phase;

    public Type Type => type;

    public string Step => step;

    /// <summary>The steps of every module that asks for them. Looked for once, loading no module that asks for none.</summary>
    internal static IReadOnlyList<(StartupPhase Phase, Action Step)> Found => Asked.Value;

    private static readonly Lazy<IReadOnlyList<(StartupPhase, Action)>> Asked = new(Find);

    private static List<(StartupPhase, Action)> Find()
    {
        var context = AssemblyLoadContext.GetLoadContext(typeof(StartsItselfAttribute).Assembly)!;
        return
        [
            .. Directory.EnumerateFiles(AppContext.BaseDirectory, "*.dll")
                .Order(StringComparer.Ordinal)
                .Where(AsksToStart)
                .SelectMany(path => context.LoadFromAssemblyName(AssemblyName.GetAssemblyName(path))
                    .GetCustomAttributes<StartsItselfAttribute>())
                .Select(asked => (asked.Phase, asked.Type.GetMethod(asked.Step, BindingFlags.Static | BindingFlags.Public
                    | BindingFlags.NonPublic, Type.EmptyTypes)!.CreateDelegate<Action>())),
        ];
    }

    // Read from the file's own tables, so that a module is loaded only when it carries this attribute.
    private static bool AsksToStart(string path)
    {
        try
        {
            using var pe = new PEReader(File.OpenRead(path));
            if (!pe.HasMetadata) return false;
            var reader = pe.GetMetadataReader();
            return reader.IsAssembly && reader.GetAssemblyDefinition().GetCustomAttributes()
                .Select(handle => reader.GetCustomAttribute(handle).Constructor)
                .Any(constructor => IsThisAttribute(reader, constructor));
        }
        catch (BadImageFormatException)
        {
            return false;
        }
    }

    private static bool IsThisAttribute(MetadataReader reader, EntityHandle constructor)
    {
        if (constructor.Kind != HandleKind.MemberReference) return false;
        var parent = reader.GetMemberReference((MemberReferenceHandle)constructor).Parent;
        if (parent.Kind != HandleKind.TypeReference) return false;
        var type = reader.GetTypeReference((TypeReferenceHandle)parent);
        return reader.StringComparer.Equals(type.Name, nameof(StartsItselfAttribute))
            && reader.StringComparer.Equals(type.Namespace, typeof(StartsItselfAttribute).Namespace!);
    }
}
