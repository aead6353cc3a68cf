namespace Engine;

/// <summary>What the finger does in a frame. A touch begins in one frame and ends in a later one, however short it was.</summary>
public enum TouchPhase { None, Began, Moved, Held, Ended }

/// <summary>The finger, for code that polls it, and what lies under a point of the screen.</summary>
public static class Pointer
{
    public const int NoFinger = -1;

    public static TouchPhase Phase => Router.Phase;

    public static bool WentDown => Phase == TouchPhase.Began;

    public static bool WentUp => Phase == TouchPhase.Ended;

    public static bool IsDown => Phase is not (TouchPhase.None or TouchPhase.Ended);

    /// <summary>1 from the frame in which a touch begins to the frame in which it ends, otherwise 0.</summary>
    public static int TouchCount => Phase == TouchPhase.None ? 0 : 1;

    /// <summary>Where the finger is, or last was.</summary>
    public static Vector2 Position => Router.Position;

    /// <summary>How far the finger moved in this frame.</summary>
    public static Vector2 Delta => Router.Delta;

    /// <summary>The node that took the current touch.</summary>
    public static Node? Pressed => Router.Pressed;

    private static PointerRouter Router => World.Current.Pointer;

    /// <summary>What a press here would hit: the topmost interface node that stops presses, or else the nearest collider.</summary>
    public static Node? Pick(Vector2 position)
    {
        using var hits = Scratch<Node>.Rent();
        World.Current.Interface.Pick(position, hits.Items);
        return hits.Items.Count > 0 ? hits.Items[0] : null;
    }

    /// <summary>Every interface node that stops presses here, the topmost first.</summary>
    public static List<Node> PickAll(Vector2 position, List<Node>? results = null)
    {
        World.Current.Interface.Pick(position, results ??= []);
        return results;
    }

    /// <summary>Whether a press here would land on this node or on one below it.</summary>
    public static bool Reaches(IOwner target, Vector2 position) => Pick(position) is { } hit && (hit == target.Node || hit.IsBelow(target.Node));
}
