using System.Globalization;

namespace Veltrum;

/// <summary>The publisher SDK's one front: an event bus that remembers what was sent, and its services' operations.</summary>
public static partial class VeltrumSDK
{
    public const string NO_FILTER_KEY = "_NF";

    private static readonly Dictionary<string, Dictionary<string, Event>> EventListeners = [];
    private static readonly HashSet<string> EventStore = [];
    private static readonly HashSet<string> ConsumedEvents = [];

    public static void SendSDKEvent(string eventName, object? data = null) => SendSDKEvent(eventName, NO_FILTER_KEY, data);

    /// <summary>
    /// A missing filter or a listener that throws is logged as an error, and the listeners after it miss this send; the
    /// sender never sees the error.
    /// </summary>
    public static void SendSDKEvent(string eventName, string filterName, object? data = null)
    {
        EventStore.Add(eventName);
        if (!EventListeners.TryGetValue(eventName, out var filters)) return;

        try
        {
            if (!filters.TryGetValue(filterName, out var entry))
                throw new KeyNotFoundException(NoEntryMessage(eventName, filterName));
            if (data is null) entry.Invoke();
            else entry.Invoke(data);
        }
        catch (Exception exception)
        {
            Engine.Log.Error(exception.ToString());
        }
    }

    /// <summary>Marks the event as emitted and hands out a way to raise it with no look-up and no guard.</summary>
    public static void BindSDKEventInvoker(string eventName, out Action invoker, string filter = NO_FILTER_KEY)
    {
        EventStore.Add(eventName);
        invoker = Entry(eventName, filter).Invoke;
    }

    /// <inheritdoc cref="BindSDKEventInvoker(string, out Action, string)"/>
    public static void BindSDKEventInvoker(string eventName, out Action<object> invoker, string filter = NO_FILTER_KEY)
    {
        EventStore.Add(eventName);
        invoker = Entry(eventName, filter).Invoke;
    }

    /// <summary>The object form by its sample data, which only picks the form; the filter is the default one.</summary>
    public static void BindSDKEventInvoker(string eventName, object? data, out Action<object> invoker) =>
        BindSDKEventInvoker(eventName, out invoker);

    /// <summary>True when every one of the events has been sent.</summary>
    public static bool IsEventEmitted(params ReadOnlySpan<string> eventNames)
    {
        foreach (var name in eventNames)
            if (!EventStore.Contains(name)) return false;
        return true;
    }

    /// <summary>Offered to every game that takes the SDK; this game does not call it.</summary>
    public static bool IsUniqueEvent(string eventName) => IsEventEmitted(eventName);

    /// <summary>
    /// If all the events have been sent, forgets them at the end of this frame. Offered to every game that takes the SDK; this
    /// game does not call it.
    /// </summary>
    public static bool ConsumeIfEmitted(params ReadOnlySpan<string> eventNames)
    {
        if (!IsEventEmitted(eventNames)) return false;
        foreach (var name in eventNames) ConsumedEvents.Add(name);
        return true;
    }

    public static void RemoveConsumedEvents()
    {
        foreach (var name in ConsumedEvents) EventStore.Remove(name);
        ConsumedEvents.Clear();
    }

    internal static void Init()
    {
        CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
        AddListener(VeltrumEvent.Engine.ON_LATE_UPDATE, RemoveConsumedEvents);
    }

    private static Event Entry(string eventName, string filterName = NO_FILTER_KEY)
    {
        if (!EventListeners.TryGetValue(eventName, out var filters)) EventListeners[eventName] = filters = [];
        if (!filters.TryGetValue(filterName, out var entry)) filters[filterName] = entry = new Event();
        return entry;
    }

    private static string NoEntryMessage(string eventName, string filterName) =>
        $"Nothing has listened to the event \"{eventName}\" with the filter \"{filterName}\".";
}
