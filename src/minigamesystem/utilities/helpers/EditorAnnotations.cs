namespace MiniGameSystem;

/// <summary>
/// Shows a field in the scene editor only while the named field has the given state. The game ignores it. Nothing in the shipped
/// game carries it.
/// </summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class ConditionalShowInInspectorAttribute(string targetField, bool targetValue) : Attribute
{
    public string FieldName => targetField;

    public bool TargetState => targetValue;
}

/// <summary>
/// A button in the scene editor that calls the named method. The game ignores it. Nothing in the shipped game carries it.
/// </summary>
/// <param name="name">The button's caption; the method's name when empty.</param>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class InspectorButtonAttribute(string methodName, string name = "", bool useAsValue = false) : Attribute
{
    public string MethodName => methodName;

    public bool UseAsValue => useAsValue;

    public string Name => name is "" ? methodName : name;
}
