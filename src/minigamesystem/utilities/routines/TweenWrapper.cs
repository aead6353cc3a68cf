namespace MiniGameSystem;

/// <summary>A handle that lets go of its tween when cancelled, so that its holder can tell "called off" from "ran out".</summary>
public sealed class TweenWrapper(Tween tween)
{
    private Tween? _tween = tween;

    /// <summary>
    /// Not cancelled through this handle. It stays true after the tween has ended by itself. The shipped game does not read it.
    /// </summary>
    public bool HasActiveTween => _tween is not null;

    public bool IsRunning => _tween is { IsPaused: false };

    public void Cancel(bool callOnComplete = false)
    {
        var held = _tween;
        _tween = null;
        held?.Cancel(callOnComplete);
    }

    public void Pause() => _tween?.Pause();

    public void Resume() => _tween?.Resume();

    /// <summary>Kept for tweens whose length changes as they run; the shipped game does not call it.</summary>
    public void SetTimer(float seconds) => _tween?.Retime(seconds);

    /// <summary>Kept for tweens whose ends change as they run; the shipped game does not call it.</summary>
    public void UpdateFromAndTo(float from, float to) => _tween?.SetEnds(from, to);

    /// <inheritdoc cref="UpdateFromAndTo(float, float)"/>
    public void UpdateFromAndTo(Vector3 from, Vector3 to) => _tween?.SetEnds(from, to);
}

/// <summary>Makes a <see cref="TweenWrapper"/> at the end of a chain of tween options.</summary>
public static class LTweenExtension
{
    public static TweenWrapper GetWrapped(this Tween tween) => new(tween);

    /// <summary>Wraps a started tween of that object, which the tween already knows as its owner.</summary>
    public static TweenWrapper GetWrapped(this Tween tween, IOwner gameObject) => new(tween);

    /// <summary>
    /// Runs the action too when the tween finishes, after what already runs then. The shipped game does not call it.
    /// </summary>
    public static Tween AddOnComplete(this Tween tween, Action? additionalOnComplete) => tween.Then(additionalOnComplete);
}
