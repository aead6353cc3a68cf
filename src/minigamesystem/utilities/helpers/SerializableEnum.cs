using System.Runtime.Loader;

namespace MiniGameSystem;

/// <summary>A value of any enumeration, kept as the enumeration's full name and the value's place among its values.</summary>
public sealed class SerializableEnum
{
    private readonly int _value;
    private readonly string _type;

    public SerializableEnum(Enum value)
    {
        _type = value.GetType().FullName!;
        _value = Array.IndexOf(Enum.GetValues(value.GetType()), value);
    }

    /// <exception cref="InvalidOperationException">The name is of no enumeration, or the place is outside its values.</exception>
    public Enum ToEnum()
    {
        // Among the modules that this game loaded, not those of another copy of it in the same process.
        var type = AssemblyLoadContext.GetLoadContext(typeof(SerializableEnum).Assembly)!.Assemblies
                .Select(module => module.GetType(_type))
                .FirstOrDefault(found => found is { IsEnum: true })
            ?? throw new InvalidOperationException($"{_type} is not an enumeration.");
        var values = Enum.GetValues(type);
        return _value >= 0 && _value < values.Length
            ? (Enum)values.GetValue(_value)!
            : throw new InvalidOperationException($"{type.Name} has no value at place {_value}.");
    }

    /// <summary>
    /// Names the field whose enumeration a <see cref="SerializableEnum"/> offers the values of. Nothing in the shipped game
    /// carries it.
    /// </summary>
    [AttributeUsage(AttributeTargets.Field)]
    public sealed class SerializableEnumAttribute(string targetField) : Attribute
    {
        public string FieldName => targetField;
    }
}
