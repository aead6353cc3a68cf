/*
 * Gives each physics test a host, a level to build in and helpers that make floors and balls with
 * known sizes and bounciness. The host must exist before the level, which hangs on the scene root,
 * and disposing the host ends the test's world. A test may destroy the level and put a new one in
 * its place.
 */
namespace Engine.Tests;

/// <summary>A world with a level in it, and the few things that physics tests are built from.</summary>
public abstract class PhysicsFixture : IDisposable
{
    protected const float Radius = 0.16f;

    /// <summary>
    /// Property initialisers run before the constructor's body, so Host is ready when NewLevel
    /// reaches for the scene root.
    /// </summary>
    protected PhysicsFixture() => Level = NewLevel();

    protected TestHost Host { get; } = new();

    protected Node Level { get; set; }

    public void Dispose()
    {
        Host.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static Node NewLevel() => Scene.Root.Adopt(new Node("Level") { IsScope = true });

    protected static void AssertNear(Vector3 expected, Vector3 actual, float tolerance) =>
        Assert.True(Vector3.Distance(expected, actual) <= tolerance, $"Expected {expected}, got {actual}.");

    /// <summary>
    /// The centre lies half the thickness down, so the top is at height 0 for any thickness and a
    /// resting ball's centre is at Radius.
    /// </summary>
    protected BoxCollider Floor(float thickness = 1) =>
        Level.Child("Floor", new(0, -thickness / 2, 0))
            .Add(new BoxCollider { Size = new(100, thickness, 100), Bounciness = 0.75f });

    protected Body Ball(Vector3 position, Vector3 velocity = default)
    {
        var node = Level.Child("Ball", position);
        node.Add(new SphereCollider { Radius = Radius, Bounciness = 0.75f });
        return node.Add(new Body { Velocity = velocity });
    }

    /// <summary>Writes down the contacts of its node.</summary>
    protected sealed class Witness : Component, ICollisionListener, ITriggerListener, IPhysicsStep
    {
        public List<string> Heard { get; } = [];

        public int Stays { get; private set; }

        public Collision LastCollision { get; private set; }

        /// <summary>
        /// Runs for solid and trigger contacts alike, after the entry is written, so the entry
        /// stays even if the action destroys the level.
        /// </summary>
        public Action<Collider>? Entered { get; init; }

        public Action? Stepping { get; init; }

        public void PhysicsStep() => Stepping?.Invoke();

        public void OnCollisionEnter(Collision collision)
        {
            LastCollision = collision;
            Heard.Add($"hit {collision.Other.Node.Name}");
            Entered?.Invoke(collision.Other);
        }

        public void OnCollisionExit(Collision collision) => Heard.Add($"off {collision.Other.Node.Name}");

        public void OnTriggerEnter(Collider other)
        {
            Heard.Add($"in {other.Node.Name}");
            Entered?.Invoke(other);
        }

        public void OnTriggerStay(Collider other) => Stays++;

        public void OnTriggerExit(Collider other) => Heard.Add($"out {other.Node.Name}");
    }
}
