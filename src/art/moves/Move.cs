namespace Art;

/// <summary>
/// A clip of whole-body poses, for a <see cref="Person"/>'s animator: keyed, or worked out from the time in seconds.
/// </summary>
public sealed class Move(string name, float length, Func<float, Pose> poseAt) : Clip(name, length)
{
    /// <summary>Flows through its keys without overshooting any, and stays in the last.</summary>
    public static Move Once(string name, params (float Time, Pose Pose)[] keys) =>
        new(name, keys[^1].Time, new PoseCurve(keys, loops: false).At);

    /// <summary>Flows through its keys, the first at time 0, and back to that at <paramref name="length"/>.</summary>
    public static Move Loop(string name, float length, params (float Time, Pose Pose)[] keys) =>
        new(name, length, new PoseCurve([.. keys, (length, keys[0].Pose)], loops: true).At) { Loops = true };

    /// <summary>A loop that is worked out from its phase, from 0 to 1.</summary>
    public static Move Cycle(string name, float length, Func<float, Pose> poseAtPhase) =>
        new(name, length, time => poseAtPhase(time / length)) { Loops = true };

    public Pose At(float time) => poseAt(time);

    /// <inheritdoc cref="Clip.Named"/>
    public new Move Named(string newName) => (Move)base.Named(newName);

    public new Move Event(float time, string eventName) => (Move)base.Event(time, eventName);

    /// <summary>When the first event of that name comes.</summary>
    public float TimeOf(string eventName) => Events.First(announced => announced.Name == eventName).Time;

    /// <summary>The same move with every pose changed: another face, or other arms on the same legs.</summary>
    public Move Varied(string newName, Func<Pose, Pose> change) =>
        new(newName, Length, time => change(poseAt(time))) { Loops = Loops, Events = Events };

    public Move Mirrored(string newName) => Varied(newName, pose => pose.Mirrored());

    /// <summary>The same move, events included, played faster or slower.</summary>
    public Move Lasting(float seconds) => new(Name, seconds, time => poseAt(time * Length / seconds))
    {
        Loops = Loops,
        Events = [.. Events.Select(announced => announced with { Time = announced.Time / Length * seconds })],
    };
}
