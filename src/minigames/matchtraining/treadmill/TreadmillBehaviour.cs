/*
 * Turns steps up and down in speed into the runner's gait, the belt's looping sound and the angle
 * of the gauge. ButtonsBehaviour calls InitTreadmill first, then IncreaseSpeed or DecreaseSpeed
 * for a judged tap, and Finish when the taps are used up. A change of speed picks a status, and a
 * new status triggers the animator, raises StatusChanged and swaps the sound. The gauge follows on
 * its own in Update, before and after the finish.
 */
using Art;
using MiniGameSystem;

namespace MiniGames.Treadmill;

/// <summary>What the runner is doing; each is also a trigger of the runner's animator.</summary>
public enum CharacterStatus { Stop, Walk, Run, HardRunning, Win }

/// <summary>The machine's speed, and all that follows it: the gauge, the runner's gait and the sound of the belt.</summary>
public sealed class TreadmillBehaviour : Component, IUpdate
{
    private const float StandstillSpeed = 0.01f;
    private const float WalkingShare = 0.4f;
    private const float KeyStep = 0.05f;
    private const float ArrowRate = 7;
    private const float BeltFadeSeconds = 0.25f;

    private bool _finish;

    public event Action<CharacterStatus>? StatusChanged;

    public event Action? Finished;

    public required float MaxSpeed { get; init; }

    /// <summary>Above this the runner sprints.</summary>
    public required float CorrectMinSpeed { get; init; }

    public required float SpeedDifferenceSize { get; init; }

    public required float MinArrowRotation { private get; init; }

    public required float MaxArrowRotation { private get; init; }

    public required Node Arrow { private get; init; }

    public required Animator CharacterAnimator { private get; init; }

    public required SoundAnimationTrigger SoundAnimationTrigger { private get; init; }

    public float CurrentSpeed { get; private set; }

    public CharacterStatus Status { get; private set; }

    /// <summary>The last tap is in: the runner celebrates, whatever the belt does.</summary>
    public bool IsFinished => _finish;

    /// <summary>Stands the runner still, with the gauge at its lowest.</summary>
    public void InitTreadmill()
    {
        // A new treadmill already has the status Stop, so its first start raises no event and
        // triggers nothing.
        if (Status != CharacterStatus.Stop)
        {
            Enter(CharacterStatus.Stop);
            PlaySound(CharacterStatus.Stop);
        }

        CurrentSpeed = 0;
    }

    public float ArrowRotationAt(float speed) => Maths.Lerp(MinArrowRotation, MaxArrowRotation, speed / MaxSpeed);

    public void IncreaseSpeed() => ChangeSpeed(1);

    public void DecreaseSpeed() => ChangeSpeed(-1);

    public void Finish()
    {
        _finish = true;
        StopBeltSound(fadeOut: true);
        SoundManager.PlayOneShot(SoundTypes.TreadmillEnd, volumeMultiplier: 0.3f);
        SoundManager.PlayOneShot(SoundTypes.Success, volumeMultiplier: 0.7f);
        CharacterAnimator.Trigger(nameof(CharacterStatus.Win));
        Finished?.Invoke();
    }

    /// <summary>
    /// Eases towards the target instead of jumping: a frame of 0.02 seconds covers 0.14 of the way
    /// that is left.
    /// </summary>
    void IUpdate.Update() => Arrow.LocalRotation =
        Quaternion.Lerp(Arrow.LocalRotation, Quaternion.Euler(0, 0, ArrowRotationAt(CurrentSpeed)), Clock.Delta * ArrowRate);

    private static void StopBeltSound(bool fadeOut)
    {
        SoundManager.StopSound(SoundTypes.TreadmillWalk, fadeOut, BeltFadeSeconds);
        SoundManager.StopSound(SoundTypes.TreadmillRun, fadeOut, BeltFadeSeconds);
    }

    private static void PlaySound(CharacterStatus status)
    {
        // Both loops are cut before another starts, so walking and running never sound together;
        // for Stop, silence is the result.
        StopBeltSound(fadeOut: false);
        if (status == CharacterStatus.Stop) return;

        var belt = status == CharacterStatus.Walk ? SoundTypes.TreadmillWalk : SoundTypes.TreadmillRun;
        SoundManager.PlayOneShot(belt, playInLoop: true, volumeMultiplier: 0.2f);
    }

    private void ChangeSpeed(int steps)
    {
        CurrentSpeed = Math.Clamp(CurrentSpeed + steps * SpeedDifferenceSize, 0, MaxSpeed);
        SoundAnimationTrigger.AddToKey(steps * KeyStep);
        // ButtonsBehaviour counts the last tap, and so calls Finish, before it changes the speed
        // for that tap. Without this check the change could start a new gait and belt loop over
        // the celebration.
        if (!_finish) SetCharStatus();
    }

    private void SetCharStatus()
    {
        // The limits belong to the slower gait. With CorrectMinSpeed at 5, a speed of 2 still
        // walks, and 3.5 runs at 1 + 0.25 * 0.5 = 1.125. The animator's speed is set before the
        // early return, so it also follows changes within a gait; Stop leaves it as it was.
        var fastestWalk = WalkingShare * CorrectMinSpeed;
        (var status, CharacterAnimator.Speed) =
            CurrentSpeed > CorrectMinSpeed ? (CharacterStatus.HardRunning, 1.25f + 0.25f * Between(CorrectMinSpeed, MaxSpeed))
            : CurrentSpeed > fastestWalk ? (CharacterStatus.Run, 1 + 0.25f * Between(fastestWalk, CorrectMinSpeed))
            : CurrentSpeed > StandstillSpeed ? (CharacterStatus.Walk, 1 + 0.55f * Between(0, fastestWalk))
            : (CharacterStatus.Stop, CharacterAnimator.Speed);
        if (status == Status) return;

        Enter(status);
        PlaySound(status);

        float Between(float slowest, float fastest) => Maths.InverseLerp(slowest, fastest, CurrentSpeed);
    }

    private void Enter(CharacterStatus status)
    {
        // Set before the event, so that listeners read the new status. The trigger is the enum
        // member's name, so renaming a member changes the trigger too.
        Status = status;
        CharacterAnimator.Trigger(status.ToString());
        StatusChanged?.Invoke(status);
    }
}
