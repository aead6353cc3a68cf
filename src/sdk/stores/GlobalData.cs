namespace Veltrum;

/// <summary>Values that last for one run and can be listened to, even before they are set.</summary>
public static class GlobalData
{
    private static readonly Dictionary<string, GlobalDataObject> KeyValueStore = [];

    public enum GlobalDataState { Empty, Created, Updated, Deleted }

    public static GlobalDataObject Set(string key, object? data)
    {
        var entry = Get(key);
        entry.Set(data);
        return entry;
    }

    /// <summary>Keys of any other type are known by their text.</summary>
    public static GlobalDataObject Set<TKey>(TKey key, object? data) where TKey : notnull => Set(key.ToString()!, data);

    /// <summary>A key that is new gets an empty entry.</summary>
    public static GlobalDataObject Get(string key)
    {
        if (!KeyValueStore.TryGetValue(key, out var entry)) KeyValueStore[key] = entry = new GlobalDataObject();
        return entry;
    }

    /// <inheritdoc cref="Set{TKey}"/>
    public static GlobalDataObject Get<TKey>(TKey key) where TKey : notnull => Get(key.ToString()!);

    public static bool Contains(string key) => KeyValueStore.ContainsKey(key);

    public static void Delete(string key)
    {
        KeyValueStore[key].Delete();
        KeyValueStore.Remove(key);
    }

    /// <summary>One value, with a listener for each state it can enter.</summary>
    public sealed class GlobalDataObject
    {
        private static readonly GlobalDataState[] AllStates = Enum.GetValues<GlobalDataState>();

        private readonly Action<GlobalDataObject>?[] _stateListeners = new Action<GlobalDataObject>?[AllStates.Length];
        private object? _data;

        public GlobalDataState CurrentState { get; private set; }

        /// <summary>Throws for a value of another type, and for a value type that was never set.</summary>
        public T GetData<T>() => (T)_data!;

        /// <summary>Creates the value of an empty entry and updates that of a live one. A deleted entry stays deleted.</summary>
        public void Set(object? value)
        {
            if (CurrentState == GlobalDataState.Empty) Create(value);
            else if (CurrentState != GlobalDataState.Deleted) Update(value);
        }

        public void Create(object? data)
        {
            _data = data;
            Enter(GlobalDataState.Created);
        }

        public void Update(object? data)
        {
            _data = data;
            Enter(GlobalDataState.Updated);
        }

        public void Delete()
        {
            Enter(GlobalDataState.Deleted);
            _data = null;
            _stateListeners[(int)GlobalDataState.Deleted] = null;
        }

        public void SetListener(GlobalDataState state, Action<GlobalDataObject> listener) =>
            _stateListeners[(int)state] += listener;

        public void SetListener(Action<GlobalDataObject> listener)
        {
            foreach (var state in AllStates) SetListener(state, listener);
        }

        public void RemoveListener(GlobalDataState state, Action<GlobalDataObject> listener) =>
            _stateListeners[(int)state] -= listener;

        public void RemoveListener(Action<GlobalDataObject> listener)
        {
            foreach (var state in AllStates) RemoveListener(state, listener);
        }

        private void Enter(GlobalDataState state)
        {
            CurrentState = state;
            _stateListeners[(int)state]?.Invoke(this);
        }
    }
}
