namespace MiniGameSystem;

/// <summary>A transition that stays open until its last particle has gone.</summary>
public abstract class TransitionParticleUI(TransitionParticleTypes type) : TransitionUI(type)
{
    private Tween? _timer;

    public abstract float MaxParticleLifeTime { get; }

    protected override void OnAfterOpen(object? parameters) =>
        _timer = this.Delay(MaxParticleLifeTime, () => Close()).InRealTime();

    protected override void OnBeforeClose() => _timer?.Cancel();
}
