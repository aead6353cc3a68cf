/*
 * Closes a particle transition by the clock: each opening starts a real-time wait of
 * MaxParticleLifeTime, and the end of that wait calls Close.
 */
namespace MiniGameSystem;

/// <summary>A transition that stays open until its last particle has gone.</summary>
public abstract class TransitionParticleUI(TransitionParticleTypes type) : TransitionUI(type)
{
    private TweenWrapper? _tweenWrapper;

    public abstract float MaxParticleLifeTime { get; }

    /// <summary>
    /// Ends a wait left by an earlier opening, so that it cannot close this one midway.
    /// </summary>
    protected override void OnBeforeOpen(object? parameters) => _tweenWrapper?.Cancel(callOnComplete: true);

    protected override void OnAfterOpen(object? parameters) =>
        _tweenWrapper = this.Delay(MaxParticleLifeTime, () => Close()).InRealTime().GetWrapped();

    protected override void OnBeforeClose() { }

    protected override void OnAfterClose() { }
}
