namespace Engine;

/// <summary>A node, or a component standing for its node: whatever is started in its name ends when it is destroyed.</summary>
public interface IOwner
{
    Node Node { get; }

    /// <summary>False once destroyed.</summary>
    bool IsAlive { get; }
}
