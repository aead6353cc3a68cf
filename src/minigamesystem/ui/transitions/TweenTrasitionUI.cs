namespace MiniGameSystem;

/// <summary>A transition that plays one tween at a time, whatever the time scale.</summary>
public abstract class TweenTrasitionUI(TransitionParticleTypes type) : TransitionUI(type)
{
    private Tween? _tween;

    public virtual void OnAnimEventOccured(string obj) { }

    protected Tween Play(Tween tween)
    {
        _tween?.Cancel();
        return _tween = tween.InRealTime();
    }

    protected override void OnBeforeOpen(object? parameters) { }

    protected override void OnAfterOpen(object? parameters) { }

    protected override void OnBeforeClose() { }

    protected override void OnAfterClose() { }
}
