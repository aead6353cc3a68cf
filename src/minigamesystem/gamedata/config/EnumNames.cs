namespace MiniGameSystem;

/// <summary>Reads enumeration names strictly: the standard parser also accepts numbers, blanks and comma lists.</summary>
internal static class EnumNames
{
    public static T? Find<T>(string name) where T : struct, Enum => Enum.IsDefined(typeof(T), name) ? Enum.Parse<T>(name) : null;
}
