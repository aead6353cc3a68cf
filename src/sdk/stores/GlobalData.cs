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

    /// <summary>A key that is new gets an empty entry.</summary>
    public static GlobalDataObject Get(string key)
    {
        if (!KeyValueStore.TryGetValue(key, out var entry)) KeyValueStore[key] = entry = new GlobalDataObject();
        return entry;
    }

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

        public void Set(object? value)
        {
            if (CurrentState == GlobalDataState.Deleted) return;
            _data = value;
            Enter(CurrentState == GlobalDataState.Empty ? GlobalDataState.Created : GlobalDataState.Updated);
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
