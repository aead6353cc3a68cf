using Art;
using MiniGames.MatchDay;
using MiniGames.Shots;
using MiniGameSystem;

namespace MiniGames.MatchDay_Minigame.MatchDayScripts.Plays.LastSec3;

/// <summary>One shot against a five-second clock.</summary>
public sealed class LastSecThree_GameManager : Component
{
    public const string ShootTrigger = ShooterMoves.ShootTrigger;
    public const string CameraIntro = "CameraIntro";
    public const string SuccessShoot = "SuccessShoot";
    public const string FailedShoot = "FailedShoot";
    public const string CameraTimesUp = "CameraTimesUp";
    public const string PlayerSuccess = "Win";
    public const string PlayerFail = "Lose";
    public const string RivalIdle = "BCIdle";

    private const int Score = 100;
    private const float EndSoundVolume = 0.7f;

    private bool _isShot;

    /// <summary>The ball has come down: in, or out.</summary>
    public event Action<bool>? Decided;

    public event Action? TimeRanOut;

    public event Action? OnFinishStage;

    public required LastSecThree_CharacterBehaviour Player { get; init; }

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

    public float WaitForCamDelay { get; init; } = 0.4f;

    public float WaitForHoopAnim { get; init; } = 1.25f;

    public float TimeLimit { get; init; } = 5;

    public float WaitForOutroAnim { get; init; } = 2.75f;

    public bool IsSuccess { get; private set; }

    public void Init()
    {
        _isShot = false;
        CamAnim.Play(CameraIntro);
        CountdownTimer.Initialize(TimeLimit, OnTimeIsUp, TimerType.SecondsOnly);
        CountdownTimer.StartTimer();
        this.Delay(WaitForCamDelay, () =>
        {
            BarBehaviour.SetActivationTextUI(true);
            BarBehaviour.InitBar();
            BarBehaviour.OnShoot += Shoot;
            Player.OnBallThrown += BallThrown;
        });
        this.Delay(WaitForCamDelay + 1, () => SoundManager.PlayOneShot(SoundTypes.MatchBuzzer));
    }

    /// <summary>For the closing clips: cheers for a basket, a sigh for a miss.</summary>
    public void PlayGameEndSound(bool isSuccess) =>
        SoundManager.PlayOneShot(isSuccess ? SoundTypes.Success : SoundTypes.Fail, volumeMultiplier: EndSoundVolume);

    private void Shoot(bool isSuccess)
    {
        CountdownTimer.StopTimer();
        BarBehaviour.OnShoot -= Shoot;
        _isShot = true;
        IsSuccess = isSuccess;
        PlayerAnim.Trigger(ShootTrigger);
    }

    private void BallThrown()
    {
        Player.OnBallThrown -= BallThrown;
        ChangeCamera();
        HoopAnim.Trigger(IsSuccess ? SuccessShoot : FailedShoot);
        RivalAnim.Play(RivalIdle);
        this.Delay(WaitForHoopAnim, ShowResult);
        this.Delay(WaitForOutroAnim, () => OnFinishStage?.Invoke());
    }

    private void ShowResult()
    {
        ResetCamera();
        if (IsSuccess) MatchDay_MinigameManager.Instance?.GainScore(Score);
        VibrationManager.Vibrate(IsSuccess ? HapticKind.Success : HapticKind.Failure);
        PlayerAnim.Trigger(IsSuccess ? PlayerSuccess : PlayerFail);
        Decided?.Invoke(IsSuccess);
    }

    private void OnTimeIsUp()
    {
        if (_isShot) return;

        BarBehaviour.DeactiveTextUI();
        ResetCamera();
        CamAnim.Play(CameraTimesUp);
        RedAura.Active = true;
        BarBehaviour.UnSubscribeEvents();
        BarBehaviour.OnShoot -= Shoot;
        Player.OnBallThrown -= BallThrown;
        VibrationManager.Vibrate(HapticKind.Failure);
        TimeRanOut?.Invoke();
        OnFinishStage?.Invoke();
    }

    private void ChangeCamera() => (HoopBall.Active, IntroCam.Enabled, HoopCam.Enabled) = (true, false, true);

    private void ResetCamera() => (HoopBall.Active, HoopCam.Enabled, IntroCam.Enabled) = (false, false, true);
}
