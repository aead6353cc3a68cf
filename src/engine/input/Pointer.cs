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

    /// <summary>What a press here would hit: the topmost box that stops presses, or else the nearest collider.</summary>
    public static Node? Pick(Vector2 position) => Pick(position, out _);

    /// <summary>Also answers where in the world a collider was hit.</summary>
    public static Node? Pick(Vector2 position, out Vector3? worldPoint)
    {
        using var hits = Scratch<Node>.Rent();
        World.Current.Interface.Pick(position, hits.Items);
        var solid = hits.Items.Count > 0 || World.Current.IsCovered ? null : PickCollider(position);
        worldPoint = solid?.Point;
        return hits.Items.Count > 0 ? hits.Items[0] : solid?.Collider.Node;
    }

    /// <summary>Every interface node that stops presses here, the topmost first.</summary>
    public static List<Node> PickAll(Vector2 position, List<Node>? results = null)
    {
        World.Current.Interface.Pick(position, results ??= []);
        return results;
    }

    /// <summary>Whether a press here would land on this node or on one below it.</summary>
    public static bool Reaches(IOwner target, Vector2 position) =>
        Pick(position) is { } hit && (hit == target.Node || hit.IsBelow(target.Node));

    // As in the picture, a later camera lies over the earlier ones, and hides them if it has a backdrop.
    private static RayHit? PickCollider(Vector2 position)
    {
        RayHit? topmost = null;
        foreach (var camera in Stage.Current.Cameras)
        {
            if (camera.Target is not null) continue;
            if (Physics.Raycast(camera.RayThrough(position), out var hit, camera.Far, camera.LayerMask)) topmost = hit;
            else if (camera.Backdrop != Backdrop.None) topmost = null;
        }

        return topmost;
    }
}
