namespace Veltrum;

// A listener without an argument hears only sends without data; a listener with one, only sends with data.
// An order is a place in the list, 0 being first. Scene objects use the forms that take an owner.
public static partial class VeltrumSDK
{
    public static void AddListener(string eventName, Action callback, uint? order = null) =>
        AddListener(eventName, NO_FILTER_KEY, callback, order: order);

    public static void AddListener(string eventName, Action<object> callback, bool triggerOnce = false, uint? order = null) =>
        AddListener(eventName, NO_FILTER_KEY, callback, triggerOnce, order);

    /// <summary>Listens to sends whose data is a <typeparamref name="TData"/>.</summary>
    public static void AddListener<TData>(string eventName, Action<TData> callback, uint? order = null) =>
        Entry(eventName).Add(Typed(callback, owner: null), triggerOnce: false, order);

    /// <param name="triggerOnce">Applies to every listener of this name and filter, not to the new one alone.</param>
    public static void AddListener(
        string eventName, string filterName, Action callback, bool triggerOnce = false, uint? order = null) =>
        Entry(eventName, filterName).Add(new Listener<Action>(callback), triggerOnce, order);

    public static void AddListener(
        string eventName, string filterName, Action<object> callback, bool triggerOnce = false, uint? order = null) =>
        Entry(eventName, filterName).Add(new Listener<Action<object>>(callback), triggerOnce, order);

    /// <summary>A text listener, which no send reaches: sends carry no data or an object.</summary>
    public static void AddListener(string eventName, string filterName, Action<string> callback, bool triggerOnce) =>
        Entry(eventName, filterName).Add(new Listener<Action<string>>(callback), triggerOnce);

    /// <summary>Listens until the owner's node is destroyed.</summary>
    public static void AddListener(IOwner owner, string eventName, Action callback, uint? order = null) =>
        Entry(eventName).Add(new Listener<Action>(callback, owner: owner), triggerOnce: false, order);

    /// <summary>Listens to sends with data until the owner's node is destroyed.</summary>
    public static void AddListener(IOwner owner, string eventName, Action<object> callback, uint? order = null) =>
        AddListener<object>(owner, eventName, callback, order);

    /// <summary>Listens to sends whose data is a <typeparamref name="TData"/> until the owner's node is destroyed.</summary>
    public static void AddListener<TData>(IOwner owner, string eventName, Action<TData> callback, uint? order = null) =>
        Entry(eventName).Add(Typed(callback, owner), triggerOnce: false, order);

    /// <summary>Calls back now if the event has happened; otherwise on every send of it without data from now on.</summary>
    public static void DoIfOrWhenOccured(string eventName, Action callback)
    {
        if (IsEventEmitted(eventName)) callback();
        else AddListener(eventName, callback);
    }

    /// <summary>The same, until the owner's node is destroyed.</summary>
    public static void DoIfOrWhenOccured(IOwner owner, string eventName, Action callback)
    {
        if (IsEventEmitted(eventName)) callback();
        else AddListener(owner, eventName, callback);
    }

    /// <summary>Removes the latest subscription of the callback, if it has one.</summary>
    /// <exception cref="KeyNotFoundException">Nothing has ever listened to this event.</exception>
    public static void RemoveListener(string eventName, Delegate callback) => RemoveListener(eventName, NO_FILTER_KEY, callback);

    /// <inheritdoc cref="RemoveListener(string, Delegate)"/>
    public static void RemoveListener(string eventName, string filterName, Delegate callback)
    {
        if (EventListeners.GetValueOrDefault(eventName)?.GetValueOrDefault(filterName) is not { } entry)
        {
            var problem = NoEntryMessage(eventName, filterName);
            Engine.Log.Error(problem);
            throw new KeyNotFoundException(problem);
        }

        entry.Remove(callback);
    }

    private static Listener<Action<object>> Typed<TData>(Action<TData> callback, IOwner? owner) =>
        new(data => callback((TData)data), callback, owner);
}
