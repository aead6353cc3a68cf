namespace Engine;

/// <summary>Builds a new object tree outside the scene, wires it, and returns its root component. Adopting it wakes it.</summary>
public delegate T Template<out T>() where T : IOwner;
