using System.Collections.Immutable;

namespace Engine;

/// <summary>
/// The states of an animator and the ways between them; the first state is the one it starts in. A graph never changes: each
/// method answers a copy with one thing more, so one graph can be shared and built upon. Naming a parameter declares it.
/// </summary>
public sealed record AnimationGraph
{
    /// <summary>The seconds that a transition takes unless it says otherwise.</summary>
    public const float StandardFade = 0.15f;

    internal ImmutableArray<AnimationState> States { get; private init; } = [];

    internal ImmutableArray<Transition> Transitions { get; private init; } = [];

    internal ImmutableArray<(AnimationGraph Graph, float Weight, IReadOnlySet<Slot>? Mask)> Layers { get; private init; } = [];

    internal ImmutableDictionary<string, float> Parameters { get; private init; } = ImmutableDictionary<string, float>.Empty;

    /// <summary>A state named like its clip.</summary>
    public AnimationGraph State(Clip clip) => State(clip.Name, clip);

    /// <summary>A state; without a clip it keys nothing. It replaces an earlier one of the same name.</summary>
    /// <param name="speedParameter">A float, 1 at first, that multiplies the state's speed.</param>
    public AnimationGraph State(string name, Clip? clip = null, float speed = 1, string? speedParameter = null) =>
        With(new AnimationState(name, [(0, clip ?? Clip.Empty)]) { Speed = speed, SpeedParameter = speedParameter })
            .Declaring(speedParameter, 1);

    /// <summary>A state that mixes the two clips nearest to a float parameter's value.</summary>
    public AnimationGraph Blend(string name, string parameter, params (float At, Clip Clip)[] clips) =>
        With(new AnimationState(name, [.. clips.OrderBy(clip => clip.At)]) { BlendParameter = parameter })
            .Declaring(parameter, 0);

    /// <summary>
    /// A state that the trigger of the same name starts from anywhere, and that may lead on to another when it ends.
    /// </summary>
    public AnimationGraph Triggered(string name, Clip? clip = null, string? then = null, float fade = StandardFade)
    {
        var graph = State(name, clip).On(name, to: name, fade: fade);
        return then is null ? graph : graph.After(name, then, fade);
    }

    /// <summary>A transition on a trigger, from one state or from any.</summary>
    public AnimationGraph On(string trigger, string to, string? from = null, float fade = StandardFade) =>
        When([Condition.Trigger(trigger)], to, from, fade);

    /// <summary>A transition once a state has played up to a normalised time.</summary>
    public AnimationGraph After(string from, string to, float fade = StandardFade, float exitTime = 1) =>
        When([], to, from, fade, exitTime);

    /// <summary>A transition once all the conditions hold, from one state or from any.</summary>
    public AnimationGraph When(
        Condition[] conditions, string to, string? from = null, float fade = StandardFade, float? exitTime = null) =>
        conditions.Aggregate(
            this with { Transitions = Transitions.Add(new Transition(from, to, fade, exitTime, conditions)) },
            (graph, condition) => graph.Declaring(condition.Parameter, 0));

    /// <summary>Gives a parameter its first value, or declares one that nothing in the graph reads.</summary>
    public AnimationGraph Parameter(string name, float initial = 0) =>
        this with { Parameters = Parameters.SetItem(name, initial) };

    /// <summary>Plays another graph over this one, on the masked targets or on all. Parameters are shared.</summary>
    public AnimationGraph Layer(AnimationGraph layer, float weight = 1, params Slot[] mask) => this with
    {
        Layers = Layers.Add((layer, weight, mask.Length == 0 ? null : mask.ToHashSet())),
        Parameters = layer.Parameters.SetItems(Parameters),
    };

    /// <summary>
    /// The names that an animator of it answers: those of its states, of its parameters (triggers among them) and of the events
    /// that its clips announce, here and in its layers.
    /// </summary>
    public IEnumerable<string> Names => Parameters.Keys.Concat(States.Select(state => state.Name))
        .Concat(States.SelectMany(state => state.Clips).SelectMany(entry => entry.Clip.Events, (_, announced) => announced.Name))
        .Concat(Layers.SelectMany(layer => layer.Graph.Names));

    /// <summary>The clips of its states, here and in its layers.</summary>
    public IEnumerable<Clip> Clips => States.SelectMany(state => state.Clips, (_, entry) => entry.Clip)
        .Concat(Layers.SelectMany(layer => layer.Graph.Clips));

    /// <summary>Whether a state, a parameter or an event of a clip has that name, here or in a layer.</summary>
    public bool Answers(string name) => Names.Contains(name);

    /// <summary>
    /// What the name is here and in the layers. A parameter that a transition waits for as a trigger is one; any other is a
    /// value.
    /// </summary>
    public NameKinds KindsOf(string name) =>
        (HasState(name) ? NameKinds.State : NameKinds.None)
        | (Parameters.ContainsKey(name) ? Triggers(name) ? NameKinds.Trigger : NameKinds.Value : NameKinds.None)
        | (Clips.Any(clip => clip.Events.Any(announced => announced.Name == name)) ? NameKinds.Event : NameKinds.None);

    internal AnimationState? Find(string name)
    {
        foreach (var state in States)
            if (state.Name == name) return state;
        return null;
    }

    private bool HasState(string name) => Find(name) is not null || Layers.Any(layer => layer.Graph.HasState(name));

    private bool Triggers(string name) =>
        Transitions.Any(transition => transition.Trigger == name) || Layers.Any(layer => layer.Graph.Triggers(name));

    private AnimationGraph With(AnimationState state) =>
        this with { States = Find(state.Name) is { } old ? States.Replace(old, state) : States.Add(state) };

    private AnimationGraph Declaring(string? parameter, float initial) =>
        parameter is null || Parameters.ContainsKey(parameter) ? this : Parameter(parameter, initial);
}
