using System.Reflection;

namespace Veltrum;

/// <summary>Dumps of an object's members, for debugging.</summary>
public static class ReflectionUtilities
{
    public static FieldInfo[] GetFields(object obj) => obj.GetType().GetFields();

    /// <summary>Offered to every game that takes the SDK; this game does not call it.</summary>
    public static void LogAllFields(object obj, Type type)
    {
        var fields = type.GetFields().Select(field => Line(field, field.GetValue(obj)));
        var properties = type.GetProperties()
            .Where(property => property.CanRead && property.GetIndexParameters().Length == 0)
            .Select(property => Line(property, property.GetValue(obj)));
        Log.Info($"\n+{type.Name} :\n{string.Concat(fields.Concat(properties))}");
    }

    private static string Line(MemberInfo member, object? value) => $"|-{member.Name} : {value} \n";
}
