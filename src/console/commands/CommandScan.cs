using System.Reflection;
using static com.Veltrum.InGameConsole.ViewElements.InGameConsoleCommandsPanel;

namespace com.Veltrum.InGameConsole;

/// <summary>Finds the commands. What cannot be read is logged as an error, and skipped.</summary>
internal static class CommandScan
{
    private const BindingFlags Statics = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;

    /// <summary>The commands by group: methods first, then properties, then fields, and groups as they are first met.</summary>
    public static OrderedDictionary<string, List<CommandData>> Run(IEnumerable<Assembly> modules)
    {
        var found = modules
            .SelectMany(module => Try(module, module.GetTypes))
            .SelectMany(type => Try(type.Assembly, () => type.GetMembers(Statics)))
            .SelectMany(member => Try(member.Module.Assembly, () => CommandsOf(member)))
            .OrderBy(command => command.Binding switch { MethodInfo => 0, PropertyInfo => 1, _ => 2 });

        var commands = new OrderedDictionary<string, List<CommandData>>();
        foreach (var command in found)
        {
            if (!commands.TryGetValue(command.Group, out var group)) commands.Add(command.Group, group = []);
            group.Add(command);
        }

        return commands;
    }

    // Each kind of member by its own attribute.
    private static CommandData[] CommandsOf(MemberInfo member) =>
    [
        .. (member switch
            {
                MethodInfo => member.GetCustomAttributes<InGameConsoleBindMethodAttribute>(),
                PropertyInfo => member.GetCustomAttributes<InGameConsoleBindPropertyAttribute>(),
                FieldInfo => member.GetCustomAttributes<InGameConsoleBindFieldAttribute>(),
                _ => Enumerable.Empty<InGameConsoleBindAttribute>(),
            })
            .Where(bind => HasGroup(bind, member))
            .Select(bind => new CommandData(bind.Group!, bind.Label ?? "", member)),
    ];

    private static bool HasGroup(InGameConsoleBindAttribute bind, MemberInfo member)
    {
        if (!string.IsNullOrEmpty(bind.Group)) return true;
        Log.Error($"The console command {member.DeclaringType?.Name}.{member.Name} has no group.");
        return false;
    }

    private static T[] Try<T>(Assembly module, Func<T[]> list)
    {
        try
        {
            return list();
        }
        catch (Exception)
        {
            // An exception line would end the capture and turn the square magenta.
            Log.Error("Exception occured while trying to reach assembly: " + module.FullName);
            return [];
        }
    }
}
