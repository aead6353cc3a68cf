namespace MiniGameSystem;

/// <summary>
/// A whole number of the settings store, read once and written through. A stored value outside its range is reported and gives
/// way to the default, which replaces it in the store unless <paramref name="mendsStore"/> is off: then only a write changes it.
/// </summary>
public sealed class StoredInt(
    string key, int fallback = 0, int min = int.MinValue, int max = int.MaxValue, bool mendsStore = true)
{
    private int? _value;
    private int? _reported;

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
        var stored = Storage.Settings.GetInt(key, fallback);
        if (stored >= min && stored <= max) return (_value = stored).Value;
        if (!mendsStore && stored == _reported) return (_value = fallback).Value;

        _reported = stored;
        var answer = FileValue.InRange(SettingsStore.FileName, key, stored, min, max, fallback);
        return mendsStore ? Value = answer : (_value = answer).Value;
    }
}
