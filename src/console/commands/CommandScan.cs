using System.Reflection;

namespace InGameConsole;

/// <summary>A static method, property or field that carries a bind attribute.</summary>
internal readonly record struct CommandData(string Group, string Label, MemberInfo Binding);

/// <summary>Finds the commands. What cannot be read is logged, with the exception's stack, and skipped.</summary>
internal static class CommandScan
{
    private const BindingFlags Statics = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;

    private static readonly string? OwnName = typeof(CommandScan).Assembly.GetName().Name;

    /// <summary>The commands by group: methods first, then properties, then fields, and groups as they are first met.</summary>
    public static List<IGrouping<string, CommandData>> Run(IEnumerable<Assembly> modules) =>
    [
        .. modules
            .SelectMany(module => Try(module, () => CanBind(module) ? module.GetTypes() : []))
            .SelectMany(type => Try(type.Assembly, () => type.GetMembers(Statics)))
            .SelectMany(member => Try(member.Module.Assembly, () => CommandsOf(member)))
            .Where(HasGroup)
            .OrderBy(command => command.Binding switch { MethodInfo => 0, PropertyInfo => 1, _ => 2 })
            .GroupBy(command => command.Group),
    ];

    // Only a module that refers to the console can carry its attributes, so the types of the rest stay unloaded.
    private static bool CanBind(Assembly module) =>
        module.GetName().Name == OwnName || module.GetReferencedAssemblies().Any(reference => reference.Name == OwnName);

    private static CommandData[] CommandsOf(MemberInfo member) =>
    [
        .. member.GetCustomAttributes<InGameConsoleBindAttribute>()
            .Select(bind => new CommandData(bind.Group, bind.Label, member)),
    ];

    private static bool HasGroup(CommandData command)
    {
        if (!string.IsNullOrEmpty(command.Group)) return true;
        Log.Error($"The console command {command.Binding.DeclaringType?.Name}.{command.Binding.Name} has no group.");
        return false;
    }

    private static T[] Try<T>(Assembly module, Func<T[]> list)
    {
        try
        {
            return list();
        }
        catch (Exception exception)
        {
            Log.Error("Exception occured while trying to reach assembly: " + module.FullName);
            Log.Exception(exception);
            return [];
        }
    }
}
