namespace Veltrum;

public static partial class VeltrumSDK
{
    /// <summary>
    /// The listeners of one event name and filter. The lists are replaced rather than changed, so an invocation sees them as
    /// they stood when it began and makes no garbage.
    /// </summary>
    private sealed class Event
    {
        private Listener<Action>[] _callbacks = [];
        private Listener<Action<object>>[] _objCallbacks = [];

        // Text listeners are kept for good: no send of the bus calls them and no removal reaches them.
        private Listener<Action<string>>[] _strCallbacks = [];
        private bool _triggerOnce;
        private bool _triggered;

        public void Add(Listener<Action> listener, bool triggerOnce, uint? order)
        {
            _triggerOnce = triggerOnce;
            _callbacks = With(_callbacks, listener, order);
            listener.EndWithOwner(() => _callbacks = Without(_callbacks, listener));
        }

        public void Add(Listener<Action<object>> listener, bool triggerOnce, uint? order)
        {
            _triggerOnce = triggerOnce;
            _objCallbacks = With(_objCallbacks, listener, order);
            listener.EndWithOwner(() => _objCallbacks = Without(_objCallbacks, listener));
        }

        public void Add(Listener<Action<string>> listener, bool triggerOnce)
        {
            _triggerOnce = triggerOnce;
            _strCallbacks = With(_strCallbacks, listener, order: null);
            listener.EndWithOwner(() => _strCallbacks = Without(_strCallbacks, listener));
        }

        public void Remove(Delegate callback)
        {
            Array.FindLast(_callbacks, listener => listener.Subscribed.Equals(callback))?.End();
            Array.FindLast(_objCallbacks, listener => listener.Subscribed.Equals(callback))?.End();
        }

        public void Invoke()
        {
            if (!Trigger()) return;
            foreach (var listener in _callbacks)
                if (listener.IsOwnerAlive) listener.Call();
        }

        public void Invoke(object data)
        {
            if (!Trigger()) return;
            foreach (var listener in _objCallbacks)
                if (listener.IsOwnerAlive) listener.Call(data);
        }

        private static T[] With<T>(T[] list, T item, uint? order)
        {
            var index = order < list.Length ? (int)order : list.Length;
            return [.. list[..index], item, .. list[index..]];
        }

        private static T[] Without<T>(T[] list, T item) where T : class => Array.FindAll(list, other => other != item);

        private bool Trigger()
        {
            if (_triggerOnce && _triggered) return false;
            return _triggered = true;
        }
    }

    /// <summary>One subscription: what to call, the callback it is removed by, and the owner it ends with, if any.</summary>
    private sealed class Listener<TCall>(TCall call, Delegate? subscribed = null, IOwner? owner = null) where TCall : Delegate
    {
        private Action? _leave;

        public TCall Call => call;

        public Delegate Subscribed => subscribed ?? call;

        public bool IsOwnerAlive => owner is null || owner.IsAlive;

        public void EndWithOwner(Action leave)
        {
            _leave = leave;
            owner?.WhenDestroyed(leave);
        }

        public void End()
        {
            owner?.ForgetCleanUp(_leave!);
            _leave!();
        }
    }
}
