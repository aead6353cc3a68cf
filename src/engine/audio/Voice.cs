namespace Engine;

/// <summary>One playing of a clip inside the mixer. It slides between volumes, so stopping and pausing never click.</summary>
internal sealed class Voice(AudioSource source, AudioClip clip)
{
    private const float GainStep = 1f / (0.008f * AudioClip.SampleRate);

    private double _cursor;
    private float _gain = source.Volume;
    private float _pitch = source.Pitch;
    private bool _loops = source.Loop;
    private bool _released;

    public void Release() => _released = true;

    /// <summary>Adds its next samples to the buffer, and answers whether it has more.</summary>
    public bool MixInto(Span<float> buffer, bool audible)
    {
        if (!_released) (_pitch, _loops) = (MathF.Max(0, source.Pitch), source.Loop);
        if (clip.Request() is not { Length: > 0 } samples) return !_released;

        var held = _released || source.IsPaused || !audible;
        var target = held ? 0 : source.Volume;
        if (held && _cursor == 0) return !_released;

        foreach (ref var output in buffer)
        {
            if (held && _gain == 0) return !_released;
            _gain = Maths.MoveTowards(_gain, target, GainStep);

            var index = (int)_cursor;
            var next = index + 1 < samples.Length ? samples[index + 1] : _loops ? samples[0] : 0;
            output += _gain * float.Lerp(samples[index], next, (float)(_cursor - index));

            _cursor += _pitch;
            if (_cursor < samples.Length) continue;
            if (!_loops) return false;
            _cursor %= samples.Length;
        }

        return true;
    }
}
