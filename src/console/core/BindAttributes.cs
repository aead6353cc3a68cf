namespace com.Veltrum.InGameConsole;

/// <summary>Makes a static member a console command, shown with a label under the heading of its group.</summary>
public abstract class InGameConsoleBindAttribute(string? label, string? group) : Attribute
{
    private readonly string? _label = label;
    private readonly string? _group = group;

    public string? Label => _label;

    public string? Group => _group;
}

/// <inheritdoc/>
[AttributeUsage(AttributeTargets.Method, AllowMultiple = true)]
public sealed class InGameConsoleBindMethodAttribute(string label, string group) : InGameConsoleBindAttribute(label, group);

/// <inheritdoc/>
[AttributeUsage(AttributeTargets.Property, AllowMultiple = true)]
public sealed class InGameConsoleBindPropertyAttribute(string label, string group) : InGameConsoleBindAttribute(label, group);

/// <summary>Offers no label and no group, so no field is a command yet; the scan and the rows are ready for one.</summary>
[AttributeUsage(AttributeTargets.Field, AllowMultiple = true)]
public sealed class InGameConsoleBindFieldAttribute() : InGameConsoleBindAttribute(null, null);
