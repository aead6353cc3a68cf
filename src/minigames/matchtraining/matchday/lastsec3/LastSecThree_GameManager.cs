/*
 * Runs one shot from the opening camera move to the end of the stage. Init starts the clock and,
 * after a short delay, opens the bar; from there either Shoot or OnTimeIsUp decides the round. A
 * shot stops the clock, waits for the ball to leave the hands, shows the hoop camera and then the
 * result, while a timeout ends the stage at once. The handlers are added in Init and removed as
 * they are used, so each serves a single round.
 */
using Art;
using MiniGames.MatchDay;
using MiniGames.Shots;
using MiniGameSystem;

namespace MiniGames.MatchDay_Minigame.MatchDayScripts.Plays.LastSec3;

/// <summary>One shot against a five-second clock.</summary>
public sealed class LastSecThree_GameManager : Component
{
    /// <summary>
    /// These names alias the constants that the animation graphs are built with, so triggers and
    /// states cannot drift apart.
    /// </summary>
    public const string ShootTrigger = ShooterMoves.ShootTrigger;
    public const string CAMERA_INTRO = LastSecThreeClips.CameraIntro;
    public const string SUCCESS_SHOOT = LastSecThreeClips.SuccessShoot;
    public const string FAIL_SHOOT = LastSecThreeClips.FailedShoot;
    public const string FAIL_CAM = LastSecThreeClips.CameraTimesUp;
    public const string PLAYER_SUCCESS = LastSecThreeClips.Win;
    public const string PLAYER_FAIL = LastSecThreeClips.Lose;
    public const string RIVAL_IDLE = LastSecThreeClips.BCIdle;

    private const int Score = 100;
    private const float EndSoundVolume = 0.7f;

    /// <summary>
    /// Set by Shoot and cleared by Init; it keeps a timeout from ending a round whose shot is
    /// already on its way.
    /// </summary>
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

    /// <summary>
    /// Counted from the throw, and equal to the flight clip's 1.25 seconds. Below 1.1, the result
    /// would come before the verdict event of a miss.
    /// </summary>
    public float WaitForHoopAnim { get; init; } = 1.25f;

    public float TimeLimit { get; init; } = 5;

    /// <summary>
    /// Also counted from the throw, not from the result: with the defaults, 2.75 - 1.25 leaves 1.5
    /// seconds of the closing scene.
    /// </summary>
    public float WaitForOutroAnim { get; init; } = 2.75f;

    public bool IsSuccess { get; private set; }

    public void Init()
    {
        _isShot = false;
        CamAnim.Play(CAMERA_INTRO);
        CountdownTimer.Initialize(TimeLimit, OnTimeIsUp, TimerType.SecondsOnly);
        CountdownTimer.StartTimer();
        // The clock already runs during this wait, so by default the bar opens with about 4.6 of
        // the 5 seconds left.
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
        // The clock stops first, so that it cannot run out during the flight. The outcome is
        // stored here because BallThrown and ShowResult read it later.
        CountdownTimer.StopTimer();
        BarBehaviour.OnShoot -= Shoot;
        _isShot = true;
        IsSuccess = isSuccess;
        PlayerAnim.Trigger(ShootTrigger);
    }

    private void BallThrown()
    {
        Player.OnBallThrown -= BallThrown;
        // Shows the flying ball before its clip is triggered, and cuts to the hoop.
        ChangeCamera();
        HoopAnim.Trigger(IsSuccess ? SUCCESS_SHOOT : FAIL_SHOOT);
        RivalAnim.Play(RIVAL_IDLE);
        this.Delay(WaitForHoopAnim, ShowResult);
        this.Delay(WaitForOutroAnim, () => OnFinishStage?.Invoke());
    }

    private void ShowResult()
    {
        ResetCamera();
        if (IsSuccess) MatchDay_MinigameManager.Instance?.GainScore(Score);
        VibrationManager.Vibrate(IsSuccess ? HapticKind.Success : HapticKind.Failure);
        PlayerAnim.Trigger(IsSuccess ? PLAYER_SUCCESS : PLAYER_FAIL);
        // Raised after the camera is back and the shooter has the closing move, since listeners
        // add the outro camera and the team's reaction on top.
        Decided?.Invoke(IsSuccess);
    }

    private void OnTimeIsUp()
    {
        if (_isShot) return;

        BarBehaviour.DeactiveTextUI();
        ResetCamera();
        CamAnim.Play(FAIL_CAM);
        RedAura.Active = true;
        // Takes the shot away even from a finger that is still down, so nothing can be thrown
        // after the buzzer.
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
