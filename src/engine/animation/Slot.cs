using System.Globalization;

namespace Engine;

/// <summary>A place in an animator's list of targets or of channels: an index, or a member of an enum that names them.</summary>
public readonly record struct Slot(int Index)
{
    public static implicit operator Slot(int index) => new(index);

    public static implicit operator Slot(Enum member) => new(Convert.ToInt32(member, CultureInfo.InvariantCulture));
}
