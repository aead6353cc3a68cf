using Art;
using MiniGameSystem;

namespace MiniGames.Treadmill;

/// <summary>What the runner, their friend and the belt's footsteps make of the taps and of the pace.</summary>
public sealed class TreadmillReactions : Component
{
    private const float CheerSeconds = 3;

    public required ButtonsBehaviour Buttons { private get; init; }

    public required Person Runner { private get; init; }

    /// <summary>Plays each footstep of the runner's gait at the pitch that the speed has given it.</summary>
    public required SoundAnimationTrigger Steps { private get; init; }

    public required Bystanders Mate { private get; init; }

    /// <summary>Drips while the runner runs hard.</summary>
    public required ParticleEmitter Sweat { private get; init; }

    /// <summary>Where the confetti of the end is thrown.</summary>
    public required Node Canvas { private get; init; }

    protected override void OnCreate()
    {
        Runner.Animator.On(MoveEvents.Step, () => Steps.TriggerWithKeyPitch(SoundTypes.TreadmillFootstep));
        Buttons.Treadmill.StatusChanged += OnStatusChanged;
        Buttons.Treadmill.Finished += OnFinished;
        Buttons.Judged += OnJudged;
    }

    private void OnStatusChanged(CharacterStatus status)
    {
        if (status == CharacterStatus.HardRunning) Sweat.Play();
        else Sweat.Stop();
        if (status == CharacterStatus.HardRunning) Mate.Cheer(seconds: CheerSeconds);
    }

    private void OnFinished()
    {
        Sweat.Stop();
        Mate.Cheer(seconds: CheerSeconds);
        Effects.ScreenConfetti(Canvas).Once();
    }

    private void OnJudged(bool wasHit)
    {
        var isOver = Buttons.Treadmill.IsFinished;
        Runner.Mood = wasHit || isOver ? null : Expression.Dismay;
        if (Runner.Mood is not null) Mate.Groan();
    }
}
