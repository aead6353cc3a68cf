namespace MiniGames;

/// <summary>What a camera looks at, from which way (in degrees) and from how far.</summary>
internal readonly record struct View(Vector3 Focus, float Yaw, float Pitch, float Distance)
{
    public Quaternion Turn => Quaternion.Euler(Pitch, Yaw, 0);

    /// <summary>Where the crane's camera, at this view, sees a point: screen pixels, as its camera would answer them.</summary>
    public Vector2 ToScreen(Vector3 point)
    {
        var seen = Quaternion.Conjugate(Turn).Rotate(point - Focus) + Vector3.Forward * Distance;
        var size = new Vector2(Screen.Aspect, 1) * 2 * seen.Z * MathF.Tan(CameraCrane.FieldOfView * Maths.ToRadians / 2);
        return (seen.XY / size + new Vector2(0.5f)) * Screen.Size;
    }
}

/// <summary>A camera on a boom, which swings round its subject rather than through it, and the clips that move it.</summary>
internal static class CameraCrane
{
    public const float FieldOfView = 42;

    private enum Part { Pivot, Boom }

    /// <summary>Views are measured in the parent's space.</summary>
    public static (Camera Camera, Animator Animator) Build(Node parent, AnimationGraph graph)
    {
        var (boom, animator) = Rig(parent, graph);
        return (boom.Add(new Camera { FieldOfView = FieldOfView }), animator);
    }

    /// <summary>The crane without a camera: one is hung at the end of its boom, and takes its views there.</summary>
    public static (Node Boom, Animator Animator) Rig(Node parent, AnimationGraph graph)
    {
        var crane = parent.Child("Crane");
        var pivot = crane.Child("Pivot");
        var boom = pivot.Child("Camera");
        return (boom, crane.Add(new Animator { Graph = graph, Targets = [pivot, boom] }));
    }

    public static Clip Through(string name, params (float Time, View View)[] keys) => new Clip(name, keys[^1].Time)
        .Position(Part.Pivot, [.. keys.Select(key => (Key)(key.Time, key.View.Focus))])
        .Rotation(Part.Pivot, [.. keys.Select(key => (Key)(key.Time, key.View.Pitch, key.View.Yaw, 0))])
        .Position(Part.Boom, [.. keys.Select(key => (Key)(key.Time, -Vector3.Forward * key.View.Distance))]);
}
