namespace MiniGameSystem;

/// <summary>
/// Turns the contacts of its node into events. Kept for scenes that listen to a node's contacts from outside; the shipped game
/// does not use it.
/// </summary>
public sealed class CollisionDetector : Component, ICollisionListener, ITriggerListener
{
    public event Action<Collider>? TriggerEntered;

    public event Action<Collider>? TriggerStayed;

    public event Action<Collider>? TriggerExited;

    public event Action<Collision>? CollisionEntered;

    public event Action<Collision>? CollisionStayed;

    public event Action<Collision>? CollisionExited;

    void ITriggerListener.OnTriggerEnter(Collider other) => TriggerEntered?.Invoke(other);

    void ITriggerListener.OnTriggerStay(Collider other) => TriggerStayed?.Invoke(other);

    void ITriggerListener.OnTriggerExit(Collider other) => TriggerExited?.Invoke(other);

    void ICollisionListener.OnCollisionEnter(Collision collision) => CollisionEntered?.Invoke(collision);

    void ICollisionListener.OnCollisionStay(Collision collision) => CollisionStayed?.Invoke(collision);

    void ICollisionListener.OnCollisionExit(Collision collision) => CollisionExited?.Invoke(collision);
}
