namespace MiniGames.Dialogue;

/// <summary>Where the camera stands, and the point in the middle of its picture.</summary>
internal readonly record struct Framing(Vector3 From, Vector3 At)
{
    private const float FieldOfView = 36;

    private Vector3 Angles
    {
        get
        {
            var angles = Quaternion.Facing(At - From).ToEuler();
            return new Vector3(Maths.DeltaAngle(0, angles.X), Maths.DeltaAngle(0, angles.Y), 0);
        }
    }

    /// <summary>A camera, with an animator on its node that plays the graph.</summary>
    public static (Camera Camera, Animator Animator) Rig(Node parent, AnimationGraph graph)
    {
        var node = parent.Child("Camera");
        return (node.Add(new Camera { FieldOfView = FieldOfView }), node.Add(new Animator { Graph = graph, Targets = [node] }));
    }

    /// <summary>The clip of a camera that glides from here to another framing and stays there.</summary>
    public Clip GlideTo(Framing end, string name, float seconds) => new Clip(name, seconds)
        .Position(0, (0, From), (seconds, end.From, Ease.InOutSine))
        .Rotation(0, (0, Angles), (seconds, end.Angles, Ease.InOutSine));
}
