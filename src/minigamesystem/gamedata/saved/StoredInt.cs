namespace MiniGameSystem;

/// <summary>
/// A whole number of the settings store, read once and written through. A stored value outside its range is reported and gives
/// way to the default.
/// </summary>
public sealed class StoredInt(string key, int fallback = 0, int min = 0, int max = int.MaxValue)
{
    private int? _value;

    public int Value
    {
        get => _value ?? Load();
        set
        {
            _value = value;
            Storage.Settings.SetInt(key, value);
        }
    }

    /// <summary>The value as a flag: anything but 0 is on.</summary>
    public bool IsOn
    {
        get => Value != 0;
        set => Value = value ? 1 : 0;
    }

    /// <summary>Reads the store again.</summary>
    public int Load()
    {
        _value = Storage.Settings.GetInt(key, fallback);
        if (_value >= min && _value <= max) return _value.Value;

        return Value = FileValue.InRange(SettingsStore.FileName, key, _value.Value, min, max, fallback);
    }
}
