using System.Runtime.InteropServices;

namespace Engine;

/// <summary>
/// Runs one graph. The last playback is the current state, which fades in over all before it; those keep playing in the
/// proportions they had, so an interrupted cross-fade never jumps.
/// </summary>
internal sealed class AnimationLayer
{
    private const float Unseen = 0.001f;

    private readonly List<Playback> _playbacks = [];
    private readonly Dictionary<string, float> _parameters;
    private float _fadeSeconds;
    private float _fadeElapsed;

    public AnimationLayer(AnimationGraph graph, Dictionary<string, float> parameters)
    {
        (Graph, _parameters) = (graph, parameters);
        foreach (var transition in graph.Transitions)
        {
            StateNamed(transition.To);
            StateNamed(transition.From ?? transition.To);
        }

        Enter(graph.States.FirstOrDefault() ?? AnimationState.Of(Clip.Empty), 0, 0);
    }

    public AnimationGraph Graph { get; }

    public float Weight { get; set; } = 1;

    public IReadOnlySet<Slot>? Mask { get; init; }

    public ref Playback Current => ref Playbacks[^1];

    public bool IsFading => _fadeElapsed < _fadeSeconds;

    private Span<Playback> Playbacks => CollectionsMarshal.AsSpan(_playbacks);

    private float FadedIn => IsFading ? Maths.SmoothStep(0, _fadeSeconds, _fadeElapsed) : 1;

    public AnimationState StateNamed(string name) =>
        Graph.Find(name) ?? throw new ArgumentException($"There is no state {name}.");

    /// <param name="finishesPass">The old state is leaving of its own accord, so the rest of its events are still due.</param>
    public void Enter(AnimationState state, float fadeSeconds, double startTime, bool finishesPass = false)
    {
        if (_playbacks.Count > 0)
        {
            for (var i = 0; i < _playbacks.Count; i++) Playbacks[i].Share = WeightOf(i);
            Current.HeardUntil = finishesPass && !Current.State.Loops ? 1 : double.NegativeInfinity;
        }

        _playbacks.Add(new Playback(state, startTime));
        (_fadeSeconds, _fadeElapsed) = (fadeSeconds, 0);
        DropFinished();
    }

    /// <summary>Takes the open transition whose trigger was set first, or else the first open one in the graph.</summary>
    /// <returns>The trigger that it used.</returns>
    public string? TakeTransition()
    {
        Transition? chosen = null;
        foreach (var transition in Graph.Transitions)
            if (transition.IsOpen(Current, _parameters) && (chosen is null || Turn(transition) < Turn(chosen)))
                chosen = transition;

        if (chosen is not null) Enter(StateNamed(chosen.To), chosen.Fade, 0, finishesPass: chosen.ExitTime is not null);
        return chosen?.Trigger;
    }

    public void Advance(float seconds, List<ClipEvent> passed)
    {
        foreach (ref var playback in Playbacks) playback.Advance(seconds, _parameters, passed);
        if (IsFading) _fadeElapsed += MathF.Abs(seconds);
        DropFinished();
    }

    public void Sample(int layerIndex, List<ClipSample> mix)
    {
        var total = 0f;
        for (var i = 0; i < _playbacks.Count; i++) total += WeightOf(i);

        for (var i = 0; i < _playbacks.Count; i++)
        {
            var (first, second, share) = Playbacks[i].State.ClipsWith(_parameters);
            var (phase, weight) = (Playbacks[i].Phase, WeightOf(i) / total);
            if (weight * (1 - share) > 0) mix.Add(new ClipSample(first, phase * first.Length, weight * (1 - share), layerIndex));
            if (weight * share > 0) mix.Add(new ClipSample(second, phase * second.Length, weight * share, layerIndex));
        }
    }

    private float Turn(Transition transition) => transition.Trigger is { } trigger ? _parameters[trigger] : float.MaxValue;

    private float WeightOf(int index) => index == _playbacks.Count - 1 ? FadedIn : Playbacks[index].Share * (1 - FadedIn);

    private void DropFinished()
    {
        for (var i = _playbacks.Count - 2; i >= 0; i--)
            if (WeightOf(i) < Unseen && Playbacks[i].Time >= Playbacks[i].HeardUntil) _playbacks.RemoveAt(i);
    }
}
