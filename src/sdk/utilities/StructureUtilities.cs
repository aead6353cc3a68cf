namespace Veltrum;

/// <summary>Helpers for value types.</summary>
public static class StructureUtilities
{
    /// <summary>A value that can be shared, and changed by everyone who holds it.</summary>
    public sealed class AsRefWrapped<T>(T value)
    {
        public T Value { get; private set; } = value;

        public static implicit operator AsRefWrapped<T>(T value) => new(value);

        public static implicit operator T(AsRefWrapped<T> wrapper) => wrapper.Value;

        public void Set(T value) => Value = value;
    }
}
