using MiniGameSystem;

namespace MiniGames.Shots;

/// <summary>
/// Hold to fill, release to shoot; a full bar shoots by itself. A subclass connects its input to <see cref="InputTap"/> and
/// <see cref="InputRelease"/>, sets <see cref="IsReady"/>, and says where a shot goes and when there are no more.
/// </summary>
public abstract class ShotBar : Component, IPhysicsStep
{
    private const float FollowRate = 20;
    private const float FullFill = 0.99f;
    private const float FeverResetDelay = 0.2f;
    private const float ShortestReadyDelay = 0.01f;
    private const float HapticIntensity = 0.1f;
    private const float HapticSharpness = 0.3f;
    private const float HapticSeconds = 99;

    private float _targetFillValue;
    private Tween? _feverReset;

    /// <summary>True when the bar starts to fill, and false when it stops, with or without a shot.</summary>
    public event Action<bool>? FillingChanged;

    /// <summary>The finger has come off a bar that was filling; a bar that shot by itself has already stopped.</summary>
    public event Action? Released;

    public required ShotBarView View { get; init; }

    /// <summary>How much the fill grows in a physics step.</summary>
    public required float FillingStepSize { get; init; }

    public ShotBands Bands => View.Bands;

    /// <summary>Seconds from a shot until the next touch counts.</summary>
    public float BallReadyDelayTime { get; set; }

    public float FillValue { get; private set => View.Fill = field = Maths.Clamp01(value); }

    public bool IsReady { get; protected set; }

    public bool IsFilling { get; private set; }

    protected bool FeverIsOn { get; private set; }

    /// <summary>No more shots may be taken.</summary>
    protected abstract bool IsGameOver { get; }

    /// <summary>Whether a fever that starts between shots also empties the bar.</summary>
    protected virtual bool EmptiesOnFever => true;

    public void PhysicsStep() => Bar_Update();

    /// <summary>Whether the round has no more shots to take.</summary>
    public bool CheckGameIsOver() => IsGameOver;

    /// <summary>Both ends count as between.</summary>
    public static bool DecideIsBetween(float value, float min, float max) => min <= value && value <= max;

    /// <summary>The filling step, once a physics step while a finger holds the bar.</summary>
    protected void Bar_Update()
    {
        if (!IsFilling) return;

        _targetFillValue += FillingStepSize;
        FillValue = Maths.Lerp(FillValue, _targetFillValue, Clock.PhysicsDelta * FollowRate);
        VibrationManager.UpdateContinuousHaptic(0.1f + (0.2f * FillValue), HapticSharpness, HapticSeconds);
        if (FillValue > FullFill) EvaluateAndShoot();
    }

    /// <summary>Puts the bar away. A hold that is under way goes on until the finger comes off or the bar is full.</summary>
    public void Exit()
    {
        Empty();
        View.Hide();
    }

    protected abstract void Shoot(Shot shot);

    protected void InputTap()
    {
        // Once the game is over a touch would bring back a bar that no release puts away.
        if (!IsReady || CheckGameIsOver()) return;

        Empty();
        View.Show();
        IsFilling = true;
        VibrationManager.ContinuousHaptic(HapticIntensity, HapticSharpness, HapticSeconds, host: this);
        FillingChanged?.Invoke(true);
    }

    protected void InputRelease()
    {
        if (!IsFilling) return;

        StopFilling();
        Released?.Invoke();
        if (!CheckGameIsOver()) EvaluateAndShoot();
    }

    protected void EvaluateFever(bool enabled)
    {
        FeverIsOn = enabled;
        var isShown = enabled && !CheckGameIsOver();
        View.ShowFever(isShown);
        if (!isShown) return;

        _feverReset?.Cancel();
        View.Show();
        if (EmptiesOnFever && !IsFilling) Empty();
    }

    private void EvaluateAndShoot()
    {
        if (FeverIsOn) _feverReset = this.Delay(FeverResetDelay, Empty);
        else View.Hide();
        VibrationManager.Vibrate(HapticKind.Selection);
        StopFilling();

        var shot = Bands.Judge(FillValue, FeverIsOn);
        View.ShowVerdict(isPraised: Bands.PerfectArea.Contains(FillValue));
        IsReady = false;
        Shoot(shot);

        if (CheckGameIsOver()) return;
        if (BallReadyDelayTime < ShortestReadyDelay) IsReady = true;
        else this.Delay(BallReadyDelayTime, () => IsReady = true);
    }

    /// <summary>Ends a hold without a shot.</summary>
    protected void StopFilling()
    {
        if (!IsFilling) return;

        IsFilling = false;
        VibrationManager.StopContinuousHaptic();
        VibrationManager.StopAllHaptics();
        FillingChanged?.Invoke(false);
    }

    private void Empty()
    {
        _feverReset?.Cancel();
        FillValue = _targetFillValue = 0;
    }
}
