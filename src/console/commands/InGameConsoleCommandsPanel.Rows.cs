/*
 * Fills a command's block with controls once InitializeCommandItemsField has made the block and
 * its label. AddRows marks the label with the kind of member and hands over to the method for that
 * kind, which lays out rows through the container builders. The editors' Read delegates are kept
 * in the click handlers and called on a click, so the member receives what is entered then.
 * Methods and accessors are invoked through Call, with no target, as the bound members are static.
 */
using System.Reflection;
using Engine.UI;

namespace com.Veltrum.InGameConsole.ViewElements;

/// <summary>The controls of each command. What a tap throws, a text that does not parse included, goes to the log.</summary>
internal sealed partial class InGameConsoleCommandsPanel
{
#pragma warning disable IDE1006 // Named like the console's other private state, shared or not.
    /// <summary>
    /// The two block colours alternate by a count that runs on across groups, so the first command
    /// of the list is even and a new group does not start over.
    /// </summary>
    private static readonly Color _containerEvenBGColor = new(0.4f, 0.4f, 0.7f);
    private static readonly Color _containerOddBGColor = new(0.4f, 0.2f, 0.7f);
    private static readonly Color _fetchButtonColor = new(1, 0.4f, 0.4f);
    private static readonly Color _setButtonColor = new(0, 0, 1);
    private static readonly Color _callButtonColor = new(1, 0.5f, 1);
    private static readonly Color _boolToggleTextColor = new(0, 1, 1);
    private static readonly Color _boolToggleBGColor = new(0.5f, 0.5f, 0.5f);
#pragma warning restore IDE1006
    /// <summary>
    /// The horizontal gap has to stay 0: each table cell is half the parent's width, so two of them
    /// already take all of it.
    /// </summary>
    private static readonly Vector2 TableSpacing = new(0, 5);

    /// <summary>Adds the name and the editor of a parameter, and answers what reads its value.</summary>
    public static Func<object?> HandleParameterField(ParameterInfo parameterInfo, Node containerObject)
    {
        // A parameter without a name gets no caption, and its editor stands alone.
        if (parameterInfo.Name is { } name)
            CreateStretchText(containerObject, Color.White, richText: false, Align.Center, bestFit: false).Text = name + ":";
        var initial = parameterInfo.HasDefaultValue ? parameterInfo.DefaultValue : null;
        // The delegate is bound to this editor, so each call reads its current content and not the
        // initial value.
        return ValueEditor.Create(containerObject, parameterInfo.ParameterType, initial).Read;
    }

    /// <summary>
    /// DoNotWrapExceptions lets the exception of the called member through as it is, without a
    /// TargetInvocationException around it. A void method answers null.
    /// </summary>
    private static object? Call(MethodInfo method, object?[] arguments) =>
        method.Invoke(null, BindingFlags.DoNotWrapExceptions, null, arguments, null);

    /// <summary>
    /// The tags need a label with rich text on, as the panel creates it; otherwise they would show
    /// as plain characters.
    /// </summary>
    private static string KindMark(string kind) => $" <i><b>[{kind}]</b></i>";

    /// <summary>
    /// Call it once for a block: it appends to the label and adds rows, so a second call would
    /// double both.
    /// </summary>
    internal void AddRows(Node block, Label label, MemberInfo member)
    {
        switch (member)
        {
            case FieldInfo field:
                label.Text += KindMark("FIELD");
                AddField(block, field);
                break;
            case MethodInfo method:
                label.Text += KindMark("METHOD");
                AddMethod(block, method);
                break;
            case PropertyInfo property:
                label.Text += KindMark("PROPERTY");
                if (property.GetMethod is { } getter) AddGetter(block, getter);
                if (property.SetMethod is { } setter) AddSetter(block, setter);
                break;
        }
    }

    // A field's or a property's row, at the left, also sets its controls' widths, so that between them they span it.
    private Node ControlRow(Node block, Align alignment, bool setsWidths)
    {
        // At a row height of 96, the container's padding of 15 above and below leaves its controls
        // 66.
        var row = CreateHorizontalContainerLayoutGroup(block, _rowHeight, alignment, backgroundColor: null);
        row.Expands = setsWidths;
        return row.Node;
    }

    private void AddField(Node block, FieldInfo field)
    {
        var row = ControlRow(block, Align.Left, setsWidths: true);
        // The row is already there at this point, so a field of an unsupported type shows an empty
        // row under its label.
        if (!ValueEditor.Supports(field.FieldType)) return;

        var fetch = CreateButton(row, "Fetch", _fetchButtonColor, backgroundColor: null);
        var editor = ValueEditor.Create(row, field.FieldType, field.GetValue(null));
        // Reads the field afresh, since the program may have changed it after the editor was
        // filled.
        fetch.Clicked += () => editor.Show(field.GetValue(null));
        // The editor is read first, so a failed parse throws before the field is touched.
        CreateButton(row, "Set", _setButtonColor, backgroundColor: null).Clicked += () => field.SetValue(null, editor.Read());
    }

    private void AddMethod(Node block, MethodInfo method)
    {
        var table = CreateTableContainerLayoutGroup(block, _rowHeight, Align.Center, backgroundColor: null, TableSpacing).Node;
        // ToList makes the editors now and just once; the list then holds their readers in
        // parameter order.
        var getters = method.GetParameters().Select(parameter => HandleParameterField(parameter, table)).ToList();
        // One array serves all clicks. The loop refills every slot before the call, so nothing
        // from an earlier click reaches the method, and a read that throws prevents the call.
        var arguments = new object?[getters.Count];

        var row = ControlRow(block, Align.Center, setsWidths: false);
        var call = CreateButton(row, "Call", _callButtonColor, backgroundColor: null);
        call.Clicked += () =>
        {
            for (var i = 0; i < getters.Count; i++) arguments[i] = getters[i]();
            Call(method, arguments);
        };
    }

    private void AddGetter(Node block, MethodInfo getter)
    {
        var row = ControlRow(block, Align.Left, setsWidths: true);
        var call = CreateButton(row, "Call Getter", _callButtonColor, backgroundColor: null);
        var result = CreateText(row, Color.White, richText: false, Align.Center, bestFit: false);
        result.Text = "get result: *Not Called Yet*";
        // The text changes after the getter has returned, so one that throws leaves the previous
        // result on show. A null result is written as "null".
        call.Clicked += () => result.Text = $"get result: {Call(getter, []) ?? "null"}";
    }

    private void AddSetter(Node block, MethodInfo setter)
    {
        var row = ControlRow(block, Align.Left, setsWidths: true);
        var call = CreateButton(row, "Call Setter", _callButtonColor, backgroundColor: null);
        // The setter of a static property has a single parameter, the new value.
        var read = HandleParameterField(setter.GetParameters()[0], row);
        call.Clicked += () => Call(setter, [read()]);
    }
}
