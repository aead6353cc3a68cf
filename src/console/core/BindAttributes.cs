namespace InGameConsole;

/// <summary>Makes a static member a console command, shown with a label under the heading of its group.</summary>
public abstract class InGameConsoleBindAttribute(string label, string group) : Attribute
{
    public string Label => label;

    public string Group => group;
}

/// <inheritdoc/>
[AttributeUsage(AttributeTargets.Method, AllowMultiple = true)]
public sealed class InGameConsoleBindMethodAttribute(string label, string group) : InGameConsoleBindAttribute(label, group);

/// <inheritdoc/>
[AttributeUsage(AttributeTargets.Property, AllowMultiple = true)]
public sealed class InGameConsoleBindPropertyAttribute(string label, string group) : InGameConsoleBindAttribute(label, group);

/// <summary>Not offered to the game's modules: the console's own tests alone bind a field.</summary>
[AttributeUsage(AttributeTargets.Field, AllowMultiple = true)]
public sealed class InGameConsoleBindFieldAttribute : InGameConsoleBindAttribute
{
    internal InGameConsoleBindFieldAttribute(string label, string group) : base(label, group) { }
}
