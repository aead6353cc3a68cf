namespace Engine;

/// <summary>The finger at one moment, in screen pixels.</summary>
public readonly record struct PointerEvent
{
    /// <summary>The finger: always 0 for the mouse.</summary>
    public int Id { get; init; }

    public Vector2 Position { get; init; }

    /// <summary>The way since the last drag event, or since the press.</summary>
    public Vector2 Delta { get; init; }

    public Vector2 PressPosition { get; init; }

    /// <summary>What lies under the finger now.</summary>
    public Node? Over { get; init; }

    /// <summary>Where the finger meets <see cref="Over"/>, when that is a collider.</summary>
    public Vector3? WorldPoint { get; init; }

    /// <summary>True when the touch was ended by a loss of focus or a cover, not by the player.</summary>
    public bool IsCancelled { get; init; }
}
