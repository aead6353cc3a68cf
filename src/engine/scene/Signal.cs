namespace Engine;

/// <summary>
/// An event that outlives its listeners, such as a static one. Every listener names an owner and is dropped with it, so a
/// level cannot leave one behind. Listeners run in the order they came; one that throws is logged and the rest still run.
/// </summary>
public abstract class SignalBase<THandler> where THandler : Delegate
{
    private readonly List<Listener> _listeners = [];

    public int ListenerCount => _listeners.Count;

    public void Listen(IOwner owner, THandler handler) => Add(new Listener(this, owner, handler, once: false));

    /// <summary>Listens for the next raise only.</summary>
    public void ListenOnce(IOwner owner, THandler handler) => Add(new Listener(this, owner, handler, once: true));

    /// <summary>Removes the latest subscription of this handler, if it has one.</summary>
    public void Remove(THandler handler) => _listeners.FindLast(listener => listener.Handler.Equals(handler))?.Drop();

    private protected void Raise<TPayload>(TPayload payload, Action<THandler, TPayload> call)
    {
        using var listeners = Scratch<Listener>.Rent();
        listeners.Items.AddRange(_listeners);
        foreach (var listener in listeners.Items)
        {
            if (listener.IsDropped || !listener.Owner.IsAlive) continue;
            if (listener.Once) listener.Drop();
            Guard.Run((call, listener.Handler, payload), static raise => raise.call(raise.Handler, raise.payload));
        }
    }

    private void Add(Listener listener)
    {
        _listeners.Add(listener);
        listener.Owner.WhenDestroyed(listener.Drop);
    }

    private sealed class Listener(SignalBase<THandler> signal, IOwner owner, THandler handler, bool once)
    {
        public IOwner Owner => owner;

        public THandler Handler => handler;

        public bool Once => once;

        public bool IsDropped { get; private set; }

        public void Drop()
        {
            IsDropped = true;
            signal._listeners.Remove(this);
            owner.ForgetCleanUp(Drop);
        }
    }
}

/// <inheritdoc/>
public sealed class Signal : SignalBase<Action>
{
    public void Raise() => Raise(0, static (handler, _) => handler());
}

/// <inheritdoc/>
public sealed class Signal<T> : SignalBase<Action<T>>
{
    public void Raise(T value) => Raise(value, static (handler, payload) => handler(payload));
}

/// <inheritdoc/>
public sealed class Signal<T1, T2> : SignalBase<Action<T1, T2>>
{
    public void Raise(T1 first, T2 second) =>
        Raise((first, second), static (handler, payload) => handler(payload.first, payload.second));
}

/// <inheritdoc/>
public sealed class Signal<T1, T2, T3> : SignalBase<Action<T1, T2, T3>>
{
    public void Raise(T1 first, T2 second, T3 third) =>
        Raise((first, second, third), static (handler, payload) => handler(payload.first, payload.second, payload.third));
}
