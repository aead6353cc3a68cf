using System.Globalization;
using Engine.UI;

namespace InGameConsole;

/// <summary>A control that suits a type. <paramref name="Read"/> throws while its text is not a value of that type.</summary>
internal sealed record ValueEditor(Func<object?> Read, Action<object?> Show)
{
    private static readonly Color TrueColor = Color.Hex(0x1C8066);

    private static readonly Dictionary<Type, Validation> Typed = new()
    {
        [typeof(uint)] = Validation.Integer,
        [typeof(int)] = Validation.Integer,
        [typeof(long)] = Validation.Integer,
        [typeof(ulong)] = Validation.Integer,
        [typeof(float)] = Validation.Decimal,
        [typeof(double)] = Validation.Decimal,
        [typeof(decimal)] = Validation.Decimal,
        [typeof(string)] = Validation.None,
    };

    public static bool Supports(Type type) => type == typeof(bool) || type.IsEnum || Typed.ContainsKey(type);

    /// <summary>For a type that is not supported it leaves a gap, and reads as nothing.</summary>
    public static ValueEditor Create(Node parent, Type type, object? value)
    {
        var editor = type == typeof(bool) ? ForBool(parent)
            : type.IsEnum ? ForEnum(parent, type)
            : Typed.TryGetValue(type, out var validation) ? ForText(parent, type, validation)
            : Gap(parent);
        editor.Show(value);
        return editor;
    }

    private static ValueEditor ForBool(Node parent)
    {
        var (button, pending) = (Elements.CreateButton(parent, "", ConsoleLook.Raised), false);
        button.Node.Add(new LayoutItem { Flexible = 1 });
        button.Clicked += () => Show(!pending);
        return new ValueEditor(() => pending, Show);

        void Show(object? value)
        {
            pending = value is true;
            (button.Caption.Text, button.Face.Color) = (pending.ToString(), pending ? TrueColor : ConsoleLook.Raised);
        }
    }

    private static ValueEditor ForEnum(Node parent, Type type)
    {
        var names = Enum.GetNames(type);
        var dropdown = Elements.CreateDropdown(parent, names);
        return new ValueEditor(
            () => Enum.Parse(type, dropdown.Chosen),
            value => dropdown.Value = Math.Max(0, Array.IndexOf(names, value?.ToString())));
    }

    // A typed comma is a decimal point. Left in, it would be read as a thousands separator, and "1,5" as fifteen.
    private static ValueEditor ForText(Node parent, Type type, Validation validation)
    {
        var (input, culture) = (Elements.CreateInputField(parent, validation), CultureInfo.InvariantCulture);
        return new ValueEditor(
            () => Convert.ChangeType(validation == Validation.Decimal ? input.Text.Replace(',', '.') : input.Text, type, culture),
            value => input.Text = Convert.ToString(value, culture) ?? "");
    }

    private static ValueEditor Gap(Node parent)
    {
        parent.Box("~gap");
        return new ValueEditor(() => null, _ => { });
    }
}
