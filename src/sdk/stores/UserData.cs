using System.Text;
using System.Threading.Tasks;
namespace Veltrum;

/// <summary>The SDK's own saved values. The changes of a frame are written together at its end, without blocking it.</summary>
public sealed partial class UserData
{
    private const string FileName = "playerData.bin";
    private const string ConvertedKeysKey = "ConvertedSettingsKeys";

    // A failed write is not worth a word: the next save writes the whole store again.
    private readonly SaveFile _file = Storage.OpenSaveFile(FileName, reportsFailedWrites: false);
    private readonly Dictionary<string, List<Action<object?>>> _dataChangeCallbacks = [];
    private readonly OrderedDictionary<string, object?> _data;
    private readonly List<string> _convertedSettingsKeys;
    private Task? _writeTask;
    private uint _writeCount;

    private UserData()
    {
        var stored = _file.Read(SerializedDict.Parse);
        _data = stored?.Data ?? [];
        _convertedSettingsKeys = stored?.ConvertedKeys ?? [];
    }

    private static UserData Instance => field ??= new UserData();

    /// <summary>Offered to every game that takes the SDK; this game does not call it.</summary>
    public static string GetDataPath() => Storage.PathOf(FileName);

    /// <summary>Offered to every game that takes the SDK; this game does not call it.</summary>
    public static bool HasKey(string key) => Instance._data.ContainsKey(key);

    public static void Save<T>(string key, T value)
    {
        Instance._data[key] = value;
        Instance._writeCount++;
        if (!Instance._dataChangeCallbacks.TryGetValue(key, out var callbacks)) return;
        foreach (var callback in callbacks.ToArray()) callback(value);
    }

    /// <summary>
    /// The stored value converted to the default's type, which hides what a reload does to number types. A value that does
    /// not convert is reported once and answers the default, as a missing key does. A stored null is a null for a type that
    /// can hold one, and a value that does not convert for any other.
    /// </summary>
    public static T Load<T>(string key, T defaultValue)
    {
        if (!Instance._data.TryGetValue(key, out var value)) return defaultValue;
        if (value is not null) return FileValue.Read(FileName, key, value, defaultValue, options: SerializingUtility.Options);
        return default(T) is null ? default! : FileValue.Refuse(FileName, key, FileValue.Describe<T>(), defaultValue);
    }

    /// <summary>As the plain load, and a number outside what the caller can use is reported and answers the default.</summary>
    public static T Load<T>(string key, T defaultValue, T min, T max) where T : INumber<T> =>
        FileValue.InRange(FileName, key, Load(key, defaultValue), min, max, defaultValue);

    /// <summary>Throws for a key that is missing or holds another type.</summary>
    public static T Load<T>(string key) where T : class => (T)Instance._data[key]!;

    /// <summary>With the flag set, the first load of a key ever takes its value over from the settings store.</summary>
    public static int Load(string key, int defaultValue, bool trySettingsStoreFirst) =>
        LoadOrTakeOver(key, defaultValue, trySettingsStoreFirst, Storage.Settings.GetInt);

    /// <inheritdoc cref="Load(string, int, bool)"/>
    public static float Load(string key, float defaultValue, bool trySettingsStoreFirst) =>
        LoadOrTakeOver(key, defaultValue, trySettingsStoreFirst, Storage.Settings.GetFloat);

    /// <inheritdoc cref="Load(string, int, bool)"/>
    public static string Load(string key, string defaultValue, bool trySettingsStoreFirst) =>
        LoadOrTakeOver(key, defaultValue, trySettingsStoreFirst, Storage.Settings.GetString);

    /// <summary>Calls back with the new value on every save of the key.</summary>
    public static void AddAlteringCallback(string key, Action<object?> callback)
    {
        Instance._dataChangeCallbacks.TryAdd(key, []);
        Instance._dataChangeCallbacks[key].Add(callback);
    }

    /// <summary>Offered to every game that takes the SDK; this game does not call it.</summary>
    public static void RemoveAlteringCallback(string key, Action<object?> callback) =>
        Instance._dataChangeCallbacks.GetValueOrDefault(key)?.Remove(callback);

    internal static void Init()
    {
        VeltrumSDK.AddListener(VeltrumEvent.Engine.ON_LATE_UPDATE, SaveIfUpdated);

        // No frame ends after the quit, so the saves of its frame would be lost.
        VeltrumSDK.AddListener(VeltrumEvent.Engine.ON_APPLICATION_QUIT, Instance.SaveNow);
    }

    /// <summary>The end-of-frame step: one write for the saves since the last, once the write before it is done.</summary>
    public static void SaveIfUpdated()
    {
        if (Instance._writeTask is { IsCompleted: false }) return;
        Instance.SaveNow();
    }

    /// <summary>
    /// Hands the text to the file, which goes beside it and is renamed over it off the frame. The task ends once it is on the
    /// disk; after a failed write, the next save writes again.
    /// </summary>
    public static Task WriteJsonAsync(string jsonTxt)
    {
        var file = Instance._file;
        file.Write(Encoding.Unicode.GetBytes(jsonTxt));
        return Task.Run(file.Flush);
    }

    private static T LoadOrTakeOver<T>(string key, T defaultValue, bool takeOver, Func<string, T, T> readSetting)
    {
        if (!takeOver || Instance._convertedSettingsKeys.Contains(key)) return Load(key, defaultValue);

        Instance._convertedSettingsKeys.Add(key);
        var value = readSetting(key, defaultValue);
        Save(key, value);
        return value;
    }

    /// <summary>Writes what is pending even while a write is in flight, as nothing may wait past a quit.</summary>
    private void SaveNow()
    {
        if (_writeCount == 0) return;
        _writeCount = 0;
        _data[ConvertedKeysKey] = SerializingUtility.ToJson(_convertedSettingsKeys);
        _writeTask = WriteJsonAsync(SerializedDict.ToJson(_data));
    }
}
