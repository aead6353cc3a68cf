using Art;
using MiniGameSystem;

namespace MiniGames.FlipOnFinger;

/// <summary>Connects the parts of a level, starts the balancing at the first touch, and ends it once.</summary>
public sealed class FlipOnFinger_Controller : Component
{
    public const int Seconds = 10;

    private const float WinCameraDelay = 0.75f;
    private const float JingleVolume = 0.7f;

    /// <summary>Tells the success.</summary>
    public event Action<bool>? Finished;

    public required GenericInputHandler InputManager { get; init; }

    public required FlipOnFinger_BallBehaviour BallBehaviour { get; init; }

    public required FlipOnFinger_Hand Hand { get; init; }

    public required FlipOnFinger_Timer Timer { get; init; }

    public required FlipOnFinger_Camera CameraScript { get; init; }

    public required FlipOnFinger_TutorialController TutorialController { get; init; }

    public required FlipOnFinger_FollowingBall FollowingBall { private get; init; }

    public required int UpperBallCount { private get; init; }

    public required Bystanders Bystanders { private get; init; }

    public bool ActivateUpperBalls { private get; set; }

    public bool LevelFinish { get; private set; }

    public bool IsWon { get; private set; }

    /// <summary>The intro is over.</summary>
    public void ActivateInputs()
    {
        TutorialController.TapToStartTutorial.PopIn();
        Hand.ActivateHand();
        CheckUpperBalls();
        InputManager.OnSelect += StartBallMove;
        InputManager.OnDrag += StartBallMove;
    }

    protected override void OnCreate()
    {
        BallBehaviour.FirstDrifted += PauseForTutorial;
        BallBehaviour.SuccessPointReached += Applaud;
        BallBehaviour.Succeeded += FinishLevel;
        BallBehaviour.Fell += LoseLevel;
        InputManager.OnDrag += TutorialController.TutorialCheck;
        TutorialController.Followed += () => SetPaused(false);
    }

    private void CheckUpperBalls()
    {
        if (ActivateUpperBalls) FollowingBall.StartMovement(UpperBallCount);
    }

    private void StartBallMove(PointerEvent pointer)
    {
        InputManager.OnSelect -= StartBallMove;
        InputManager.OnDrag -= StartBallMove;
        TutorialController.TapToStartTutorial.PopOut();
        BallBehaviour.BallInit(Node);
        Timer.InitTimer(Seconds);
    }

    private void PauseForTutorial(bool driftsRight)
    {
        SetPaused(true);
        TutorialController.TutorialAnimStart(isStartFromLeft: driftsRight);
    }

    private void SetPaused(bool isPaused)
    {
        BallBehaviour.LockBallPos(isPaused);
        Timer.IsPaused = isPaused;
    }

    private void Applaud(bool isSecond)
    {
        Bystanders.Cheer();
        SoundManager.PlayOneShot(isSecond ? SoundTypes.FeverMode : SoundTypes.Done, volumeMultiplier: JingleVolume);
        if (isSecond) FollowingBall.ActivateParticle(true);
    }

    private void FinishLevel() => EndLevel(isSuccess: true);

    private void LoseLevel() => EndLevel(isSuccess: false);

    private void EndLevel(bool isSuccess)
    {
        if (LevelFinish) return;
        (LevelFinish, IsWon) = (true, isSuccess);

        BallBehaviour.EndLevel(isSuccess);
        FollowingBall.EndLevel();
        Hand.DeactivateHand(isSuccess);
        Timer.CancelTimer();
        CameraScript.CameraMoveLevelEndPos(isSuccess ? WinCameraDelay : 0);
        SoundManager.PlayOneShot(isSuccess ? SoundTypes.Success : SoundTypes.Fail, volumeMultiplier: JingleVolume);
        if (isSuccess) Bystanders.Cheer(seconds: 3);
        else Bystanders.Groan(seconds: 3);
        Finished?.Invoke(isSuccess);
    }
}
