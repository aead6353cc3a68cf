namespace Engine;

/// <summary>Hears solid contacts of the colliders on its node, and of all the colliders of a body on its node.</summary>
public interface ICollisionListener
{
    void OnCollisionEnter(Collision collision) { }

    void OnCollisionStay(Collision collision) { }

    void OnCollisionExit(Collision collision) { }
}

/// <summary>Hears overlaps in which either side is a trigger, on the same terms as <see cref="ICollisionListener"/>.</summary>
public interface ITriggerListener
{
    void OnTriggerEnter(Collider other) { }

    void OnTriggerStay(Collider other) { }

    void OnTriggerExit(Collider other) { }
}

/// <summary>
/// A solid contact. The normal points from the other collider to the listener; the speed is the approach along it.
/// </summary>
public readonly record struct Collision(Collider Other, Vector3 Point, Vector3 Normal, float Speed);
