using System.Collections.Immutable;

namespace Engine;

/// <summary>
/// Keyed values and events over a length in seconds. A clip never changes: each method answers a copy with one thing more, so
/// a shared clip can be given a game's own events. A subclass may hold poses of its own and read <see cref="Animator.Mix"/>.
/// </summary>
public class Clip(string name, float length)
{
    /// <summary>Keys nothing and is over at once.</summary>
    public static Clip Empty { get; } = new("Empty", 0);

    public string Name { get; private set; } = name;

    public float Length => length;

    public bool Loops { get; init; }

    /// <summary>In order of time.</summary>
    public ImmutableArray<ClipEvent> Events { get; protected set; } = [];

    internal ImmutableArray<Track> Tracks { get; private set; } = [];

    /// <summary>Its own name and those of the events that it announces.</summary>
    public IEnumerable<string> Names => Events.Select(announced => announced.Name).Prepend(Name);

    public Clip Named(string newName) => Copy(clip => clip.Name = newName);

    /// <summary>Keys a target's local position.</summary>
    public Clip Position(Slot target, params Key[] keys) => With(TrackKind.Position, target, keys);

    /// <summary>Keys a target's local Euler angles; they may run past a whole turn.</summary>
    public Clip Rotation(Slot target, params Key[] keys) => With(TrackKind.Rotation, target, keys);

    /// <summary>Keys a target's local scale; a single number scales all axes.</summary>
    public Clip Scale(Slot target, params Key[] keys) => With(TrackKind.Scale, target, keys);

    /// <summary>Switches a target on and off.</summary>
    public Clip Active(Slot target, params (float Time, bool IsOn)[] keys) =>
        With(TrackKind.Active, target, [.. keys.Select(key => new Key(key.Time, key.IsOn ? Vector4.One : Vector4.Zero))]);

    /// <summary>Keys one of the animator's <see cref="Animator.Channels"/>.</summary>
    public Clip Value(Slot channel, params Key[] keys) => With(TrackKind.Channel, channel, keys);

    public Clip Event(float time, string eventName) => With(new ClipEvent(time, eventName));

    public Clip Event(float time, string eventName, string text) => With(new ClipEvent(time, eventName, text));

    public Clip Event(float time, string eventName, float number) => With(new ClipEvent(time, eventName, Number: number));

    public override string ToString() => Name;

    private Clip With(TrackKind kind, Slot slot, Key[] keys) =>
        Copy(clip => clip.Tracks = Tracks.Add(new Track(kind, slot, keys, Loops ? Length : null)));

    private Clip With(ClipEvent added)
    {
        if (added.Time < 0 || added.Time > Length) throw new ArgumentException($"{added.Name} lies outside the clip {Name}.");
        return Copy(clip => clip.Events = Events.Insert(Events.Count(other => other.Time <= added.Time), added));
    }

    private Clip Copy(Action<Clip> change)
    {
        var copy = (Clip)MemberwiseClone();
        change(copy);
        return copy;
    }
}
