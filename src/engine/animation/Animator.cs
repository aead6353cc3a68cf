using System.Runtime.InteropServices;

namespace Engine;

/// <summary>Plays a graph of clips on its targets. It advances only while it is live, but takes every call at any time.</summary>
public sealed partial class Animator : Component
{
    private readonly List<ClipEvent> _passed = [];
    private readonly Poser _poser;
    private List<ClipSample> _mix = [];
    private List<ClipSample> _earlierMix = [];
    private AnimationLayer[] _layers = [];
    private bool _mustPose;

    public Animator()
    {
        _poser = new Poser(this);
        Rewind();
    }

    /// <summary>Every event of every playing clip, once the frame's pose is in place.</summary>
    public event Action<ClipEvent>? Announced;

    /// <summary>Setting it starts the animator afresh.</summary>
    public AnimationGraph Graph
    {
        get;
        set
        {
            field = value;
            Rewind();
        }
    } = new();

    /// <summary>The nodes that the clips' slots stand for; when absent, the animator's own node alone.</summary>
    public IReadOnlyList<IOwner>? Targets { get; init; }

    public IReadOnlyList<Channel> Channels { get; init; } = [];

    public float Speed { get; set; } = 1;

    /// <summary>Ignores the time scale.</summary>
    public bool InRealTime { get; set; }

    /// <summary>
    /// Goes back to its first state whenever its node falls asleep, so that it plays anew each time it is shown.
    /// </summary>
    public bool RewindsWhenHidden { get; init; }

    /// <summary>The clips behind the present pose, layer by layer. Within a layer the weights add up to 1.</summary>
    public ReadOnlySpan<ClipSample> Mix => CollectionsMarshal.AsSpan(_mix);

    /// <summary>Changes whenever <see cref="Mix"/> or a layer's weight has.</summary>
    public int MixVersion { get; private set; }

    /// <summary>Calls <paramref name="handler"/> at every clip event of that name.</summary>
    public Animator On(string eventName, Action<ClipEvent> handler)
    {
        Announced += announced =>
        {
            if (announced.Name == eventName) handler(announced);
        };
        return this;
    }

    /// <inheritdoc cref="On(string, Action{ClipEvent})"/>
    public Animator On(string eventName, Action handler) => On(eventName, _ => handler());

    /// <summary>Goes back to the first state, with every parameter at its first value.</summary>
    public void Rewind()
    {
        _parameters.Clear();
        foreach (var (name, initial) in Graph.Parameters) _parameters[name] = initial;
        _layers =
        [
            new AnimationLayer(Graph, _parameters),
            .. Graph.Layers.Select(layer =>
                new AnimationLayer(layer.Graph, _parameters) { Weight = layer.Weight, Mask = layer.Mask }),
        ];
        _mustPose = true;
    }

    /// <summary>Poses the targets now, awake or not. No time passes and no event is announced.</summary>
    public void Evaluate()
    {
        _mustPose = true;
        Pose();
    }

    internal void Advance()
    {
        TakeTransitions();
        var seconds = (InRealTime ? Clock.RealDelta : Clock.Delta) * Speed;
        _passed.Clear();
        foreach (var layer in _layers) layer.Advance(seconds, _passed);
        Pose();

        foreach (var passed in _passed)
        {
            foreach (var listener in Delegate.EnumerateInvocationList(Announced))
                if (IsAlive) Guard.Run(passed, listener);
        }
    }

    protected override void OnEnable()
    {
        World.Current.Animators.Add(this);
        Evaluate();
    }

    protected override void OnDisable()
    {
        World.Current.Animators.Remove(this);
        if (RewindsWhenHidden && !Node.ActiveInScene) Rewind();
    }

    // A mix that stands still is not written again: it costs nothing, and tweens may take over from a finished clip.
    private void Pose()
    {
        (_mix, _earlierMix) = (_earlierMix, _mix);
        _mix.Clear();
        for (var i = 0; i < _layers.Length; i++) _layers[i].Sample(i, _mix);
        if (!_mustPose && Mix.SequenceEqual(CollectionsMarshal.AsSpan(_earlierMix))) return;

        _mustPose = false;
        MixVersion++;
        for (int layer = 0, start = 0, end = 0; layer < _layers.Length; layer++, start = end)
        {
            while (end < _mix.Count && _mix[end].Layer == layer) end++;
            _poser.AddLayer(Mix[start..end], _layers[layer].Weight, _layers[layer].Mask);
        }

        _poser.Write();
    }
}
