using Art;
using MiniGames.MatchDay;
using MiniGames.Shots;
using MiniGameSystem;

namespace MiniGames.MatchDay_Minigame.MatchDayScripts.Plays.LastSec3;

/// <summary>One shot against a five-second clock.</summary>
public sealed class LastSecThree_GameManager : Component
{
    public const string BallThrownEvent = "BallThrown";
    public const string CameraIntro = "CameraIntro";
    public const string CameraTimesUp = "CameraTimesUp";
    public const string SuccessShoot = "SuccessShoot";
    public const string FailedShoot = "FailedShoot";
    public const string PlayerSuccess = "Win";
    public const string PlayerFail = "Lose";
    public const string RivalIdle = "BCIdle";

    private const int Score = 100;
    private const float TimeLimit = 5;
    private const float WaitForCamDelay = 0.4f;
    private const float BuzzerDelay = WaitForCamDelay + 1;
    private const float WaitForHoopAnim = 1.25f;
    private const float WaitForOutroAnim = 2.75f;

    /// <summary>The ball has come down: in, or out.</summary>
    public event Action<bool>? Decided;

    public event Action? TimeRanOut;

    public event Action? OnFinishStage;

    public required LastSecThree_BarBehaviour BarBehaviour { get; init; }

    public required CountdownTimerBehaviour CountdownTimer { get; init; }

    public required Animator PlayerAnim { get; init; }

    public required Animator RivalAnim { get; init; }

    public required Animator CamAnim { get; init; }

    /// <summary>Flies <see cref="HoopBall"/>.</summary>
    public required Animator HoopAnim { get; init; }

    public required Camera IntroCam { get; init; }

    public required Camera HoopCam { get; init; }

    public required Node HoopBall { get; init; }

    public required Node RedAura { get; init; }

    public bool IsSuccess { get; private set; }

    public static void PlayGameEndSound(bool isSuccess) =>
        SoundManager.PlayOneShot(isSuccess ? SoundTypes.Success : SoundTypes.Fail, volumeMultiplier: 0.7f);

    public void Init()
    {
        BarBehaviour.OnShoot += Shoot;
        PlayerAnim.On(BallThrownEvent, BallThrown);
        CamAnim.Play(CameraIntro);
        ShowHoop(false);
        CountdownTimer.Initialize(TimeLimit, OnTimeIsUp, TimerType.SecondsOnly);
        CountdownTimer.StartTimer();
        this.Delay(WaitForCamDelay, BarBehaviour.InitBar);
        this.Delay(BuzzerDelay, () => SoundManager.PlayOneShot(SoundTypes.MatchBuzzer));
    }

    private void Shoot(bool isSuccess)
    {
        CountdownTimer.StopTimer();
        IsSuccess = isSuccess;
        PlayerAnim.Trigger(ShooterMoves.ShootTrigger);
    }

    private void BallThrown()
    {
        ShowHoop(true);
        HoopAnim.Trigger(IsSuccess ? SuccessShoot : FailedShoot);
        RivalAnim.Play(RivalIdle);
        this.Delay(WaitForHoopAnim, ShowResult);
        this.Delay(WaitForOutroAnim, () => OnFinishStage?.Invoke());
    }

    private void ShowResult()
    {
        ShowHoop(false);
        if (IsSuccess) MatchDay_MinigameManager.Instance.GainScore(Score);
        VibrationManager.Vibrate(IsSuccess ? HapticKind.Success : HapticKind.Failure);
        PlayerAnim.Trigger(IsSuccess ? PlayerSuccess : PlayerFail);
        Decided?.Invoke(IsSuccess);
    }

    private void OnTimeIsUp()
    {
        BarBehaviour.Withdraw();
        CamAnim.Play(CameraTimesUp);
        RedAura.Active = true;
        VibrationManager.Vibrate(HapticKind.Failure);
        TimeRanOut?.Invoke();
        OnFinishStage?.Invoke();
    }

    private void ShowHoop(bool isShown) => (HoopBall.Active, HoopCam.Enabled, IntroCam.Enabled) = (isShown, isShown, !isShown);
}
