namespace Engine;

/// <summary>
/// The one live object of its kind, as a static knows it. It lets go of the object when the object is destroyed, so that a
/// static keeps no finished level and nothing that the level held.
/// </summary>
public sealed class Sole<T>
    where T : class, IOwner
{
    private T? _held;

    /// <summary>Null once the object is destroyed.</summary>
    public T? Value
    {
        get => _held.Exists() ? _held : null;
        set
        {
            if (value == _held) return;

            _held = value;
            value?.WhenDestroyed(() =>
            {
                if (_held == value) _held = null;
            });
        }
    }
}
