/*
 * Turns one bound static member into the controls that read, set or call it. Fill chooses a branch
 * by the kind of reflection object and adds a title row, then rows whose click handlers close over
 * the member and its editors. An editor is read when its button is clicked, so a handler works
 * with what is typed at that moment. Methods and property accessors go through Call; fields use
 * reflection's own get and set.
 */
using System.Reflection;
using Engine.UI;
using static InGameConsole.Elements;

namespace InGameConsole;

/// <summary>The controls of one command. What a click throws, a text that does not parse included, goes to the log.</summary>
internal static class CommandRows
{
    private static readonly TextStyle Title =
        ConsoleLook.Body with { Size = 38, IsBold = true, IsRich = true, ShrinksToFit = true };

    public static void Fill(Node block, CommandData command)
    {
        block.Name = command.Label;
        switch (command.Binding)
        {
            case FieldInfo field:
                AddTitle(block, command.Label, "[FIELD]", ConsoleIcons.Pencil, Color.Hex(0xFFAD5C));
                AddField(block, field);
                break;
            case MethodInfo method:
                AddTitle(block, command.Label, "[METHOD]", ConsoleIcons.Play, Color.Hex(0x7DB1FF));
                AddMethod(block, method);
                break;
            case PropertyInfo property:
                AddTitle(block, command.Label, "[PROPERTY]", ConsoleIcons.Swap, Color.Hex(0x5FD6C0));
                // One row per accessor, non-public ones included: a property without a setter has
                // a null SetMethod and gets the getter row alone.
                if (property.GetMethod is { } getter) AddGetter(block, getter);
                if (property.SetMethod is { } setter) AddSetter(block, setter);
                break;
        }
    }

    private static void AddTitle(Node block, string label, string kind, Sprite icon, Color color)
    {
        var row = CreateHorizontalContainerLayoutGroup(block, height: 60);
        row.Box("Icon").Wide(38).Add(new Image(icon) { Color = color, KeepsAspect = true });
        CreateStretchText(row, label, Title);
        CreateText(row, kind, ConsoleLook.Small with { Size = 26, Color = color });
    }

    private static void AddField(Node block, FieldInfo field)
    {
        // A field whose type has no editor keeps its title and gets no controls.
        if (!ValueEditor.Supports(field.FieldType)) return;

        var row = CreateHorizontalContainerLayoutGroup(block);
        var fetch = CreateButton(row, "Fetch", ConsoleLook.Raised);
        var editor = ValueEditor.Create(row, field.FieldType, field.GetValue(null));
        fetch.Clicked += () => editor.Show(field.GetValue(null));
        // Read runs before SetValue, so a text that does not parse throws here and leaves the
        // field as it was.
        CreateButton(row, "Set", ConsoleLook.Accent).Clicked += () => field.SetValue(null, editor.Read());
    }

    private static void AddMethod(Node block, MethodInfo method)
    {
        var table = CreateTableContainerLayoutGroup(block);
        // ToList runs the Select once, now. Left lazy, it would add no editors until enumerated,
        // and a fresh set on each click.
        var getters = method.GetParameters().Select(parameter => HandleParameterField(parameter, table)).ToList();
        table.Active = getters.Count > 0;

        var call = CreateButton(CreateHorizontalContainerLayoutGroup(block), "Call", ConsoleLook.Accent);
        // A new argument array is filled in parameter order on each click; if one read throws, the
        // method is not called.
        call.Clicked += () => Call(method, [.. getters.Select(read => read())]);
    }

    private static void AddGetter(Node block, MethodInfo getter)
    {
        var row = CreateHorizontalContainerLayoutGroup(block);
        var call = CreateButton(row, "Call Getter", ConsoleLook.Raised);
        var result = CreateStretchText(row, "get result: *Not Called Yet*", Caption);
        // The getter runs before either assignment, so when it throws, the earlier text and colour
        // stay.
        call.Clicked += () => (result.Text, result.Color) = ($"get result: {Call(getter, []) ?? "null"}", ConsoleLook.Text);
    }

    private static void AddSetter(Node block, MethodInfo setter)
    {
        var row = CreateHorizontalContainerLayoutGroup(block);
        var call = CreateButton(row, "Call Setter", ConsoleLook.Accent);
        var read = HandleParameterField(setter.GetParameters()[0], row);
        call.Clicked += () => Call(setter, [read()]);
    }

    /// <summary>Adds the name and the editor of a parameter, and answers what reads its value.</summary>
    private static Func<object?> HandleParameterField(ParameterInfo parameter, Node container)
    {
        CreateText(container, parameter.Name is { } name ? name + ":" : "", Caption);
        // A parameter declared as "int count = 5" starts its editor at 5; one without a default
        // starts from null.
        var initial = parameter.HasDefaultValue ? parameter.DefaultValue : null;
        return ValueEditor.Create(container, parameter.ParameterType, initial).Read;
    }

    /// <summary>
    /// The null target suits static members only. DoNotWrapExceptions lets the member's own
    /// exception out, rather than a TargetInvocationException around it.
    /// </summary>
    private static object? Call(MethodInfo method, object?[] arguments) =>
        method.Invoke(null, BindingFlags.DoNotWrapExceptions, null, arguments, null);
}
