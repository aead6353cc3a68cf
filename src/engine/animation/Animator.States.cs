namespace Engine;

public sealed partial class Animator
{
    /// <summary>The name of the first layer's state; during a cross-fade, of the one that is fading in.</summary>
    public string State => StateOf(0);

    /// <summary>How far that state has played: it stops at 1, or counts the passes of a loop.</summary>
    public float NormalizedTime => (float)_layers[0].Current.Time;

    /// <summary>The seconds that a pass of that state takes at its own speed, leaving out the animator's.</summary>
    public float StateLength
    {
        get
        {
            var state = _layers[0].Current.State;
            var speed = MathF.Abs(state.SpeedWith(_parameters));
            return state.ClipsWith(_parameters).Length / (speed > 0 ? speed : 1);
        }
    }

    public bool IsFading => _layers[0].IsFading;

    public string StateOf(int layer) => _layers[layer].Current.State.Name;

    public bool HasState(string name, int layer = 0) => _layers[layer].Graph.Find(name) is not null;

    /// <summary>The length in seconds of the first clip of that name, which must be in the graph.</summary>
    public float ClipLength(string clipName) =>
        _layers.SelectMany(layer => layer.Graph.States).SelectMany(state => state.Clips)
            .First(entry => entry.Clip.Name == clipName).Clip.Length;

    public float LayerWeight(int layer) => _layers[layer].Weight;

    public void SetLayerWeight(int layer, float weight)
    {
        _layers[layer].Weight = Maths.Clamp01(weight);
        _mustPose = true;
    }

    /// <summary>Cuts to a state. It shows at the animator's next turn, or at once after <see cref="Evaluate"/>.</summary>
    public void Play(string state, float normalizedTime = 0, int layer = 0) =>
        Enter(_layers[layer].StateNamed(state), 0, normalizedTime, layer);

    /// <summary>Cuts to a clip that need not be in the graph.</summary>
    public void Play(Clip clip, float normalizedTime = 0, int layer = 0) =>
        Enter(AnimationState.Of(clip), 0, normalizedTime, layer);

    /// <summary>Blends into a state from its start; a loop that is already playing just goes on.</summary>
    public void CrossFade(string state, float seconds = AnimationGraph.StandardFade, int layer = 0)
    {
        var next = _layers[layer].StateNamed(state);
        if (!next.Loops || _layers[layer].Current.State != next) Enter(next, seconds, 0, layer);
    }

    /// <summary>Blends into a clip that need not be in the graph; a loop that is already playing just goes on.</summary>
    public void CrossFade(Clip clip, float seconds = AnimationGraph.StandardFade, int layer = 0)
    {
        var isPlaying = _layers[layer].Current.State.Clips is [var only] && only.Clip == clip;
        if (!clip.Loops || !isPlaying) Enter(AnimationState.Of(clip), seconds, 0, layer);
    }

    private void Enter(AnimationState state, float fadeSeconds, float normalizedTime, int layer)
    {
        _layers[layer].Enter(state, fadeSeconds, normalizedTime);
        _mustPose = true;
    }
}
