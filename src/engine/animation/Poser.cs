namespace Engine;

/// <summary>Blends the tracks of the playing clips into an animator's targets and channels.</summary>
internal sealed class Poser(Animator animator)
{
    private readonly Dictionary<(TrackKind, int), Binding> _bindings = [];
    private readonly List<Binding> _inOrder = [];

    public void AddLayer(ReadOnlySpan<ClipSample> samples, float weight, IReadOnlySet<Slot>? mask)
    {
        if (weight <= 0) return;
        foreach (var sample in samples)
        {
            foreach (var track in sample.Clip.Tracks)
            {
                if (mask is null || track.Kind == TrackKind.Channel || mask.Contains(track.Slot))
                    BindingOf(track).Add(track.At(sample.Time), sample.Weight);
            }
        }

        foreach (var binding in _inOrder) binding.EndLayer(weight);
    }

    // Switching a target on can run game code, which may play something else and so add bindings.
    public void Write()
    {
        for (var i = 0; i < _inOrder.Count; i++) _inOrder[i].Write();
    }

    private Binding BindingOf(Track track)
    {
        var index = track.Slot.Index;
        if (_bindings.TryGetValue((track.Kind, index), out var binding)) return binding;

        var channel = track.Kind == TrackKind.Channel
            ? animator.Channels[index]
            : Channel.Of(animator.Targets?[index].Node ?? animator.Node, track.Kind);
        _inOrder.Add(binding = new Binding(channel, track.Kind == TrackKind.Rotation));
        return _bindings[(track.Kind, index)] = binding;
    }
}
