using System.Globalization;
using Engine.UI;

namespace com.Veltrum.InGameConsole.ViewElements;

internal sealed partial class InGameConsoleCommandsPanel
{
    /// <summary>A control that suits a type. <paramref name="Read"/> throws while its text is not a value of that type.</summary>
    private sealed record ValueEditor(Func<object?> Read, Action<object?> Show)
    {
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

        /// <summary>For a type that is not supported it adds nothing, and reads as nothing.</summary>
        public static ValueEditor Create(Node parent, Type type, object? value)
        {
            var editor = type == typeof(bool) ? ForBool(parent)
                : type.IsEnum ? ForEnum(parent, type)
                : Typed.TryGetValue(type, out var validation) ? ForText(parent, type, validation)
                : new ValueEditor(() => null, _ => { });
            editor.Show(value);
            return editor;
        }

        private static ValueEditor ForBool(Node parent)
        {
            var (button, pending) = (CreateButton(parent, "", _boolToggleTextColor, _boolToggleBGColor), false);
            var caption = button.Node.FindBelow<Label>()!;
            button.Clicked += () => Show(!pending);
            return new ValueEditor(() => pending, Show);

            void Show(object? value)
            {
                pending = value is true;
                caption.Text = pending.ToString();
            }
        }

        // Names in the order of their values, negative ones first. A value that no name matches leaves the choice as it is.
        private static ValueEditor ForEnum(Node parent, Type type)
        {
            var culture = CultureInfo.InvariantCulture;
            string[] names = [.. Enum.GetNames(type).OrderBy(name => Convert.ToDecimal(Enum.Parse(type, name), culture))];
            var dropdown = CreateDropdown(parent, names, null, null, null, null, null);
            return new ValueEditor(
                () => Enum.Parse(type, dropdown.Chosen),
                value =>
                {
                    if (Array.IndexOf(names, value?.ToString()) is >= 0 and var index) dropdown.Value = index;
                });
        }

        // A typed comma is a decimal point. Left in, it would be read as a thousands separator, and "1,5" as fifteen.
        private static ValueEditor ForText(Node parent, Type type, Validation validation)
        {
            var (input, culture) = (CreateInputField(parent, null, null, validation), CultureInfo.InvariantCulture);
            return new ValueEditor(
                () => Convert.ChangeType(
                    validation == Validation.Decimal ? input.Text.Replace(',', '.') : input.Text, type, culture),
                value => input.Text = Convert.ToString(value, culture) ?? "");
        }
    }
}
