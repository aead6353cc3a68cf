using Art;
using MiniGameSystem;

namespace MiniGames.FlipOnFinger;

/// <summary>Connects the parts of a level, starts the balancing at the first touch, and ends it once.</summary>
public sealed class FlipOnFinger_Controller : Component
{
    public const int Seconds = 10;

    private const float WinCameraDelay = 0.75f;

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

    /// <summary>
    /// Brings the camera in and raises the hand, for an intro that calls for both at once. The shipped intro does not call it.
    /// </summary>
    public void AnimStart()
    {
        CameraScript.CameraMovePlayPosition();
        Hand.ActivateHand();
    }

    protected override void OnCreate()
    {
        BallBehaviour.FirstDrifted += PauseForTutorial;
        BallBehaviour.SecondSuccessPointReached += () => FollowingBall.ActivateParticle(true);
        BallBehaviour.Succeeded += FinishLevel;
        BallBehaviour.Fell += LoseLevel;
        BallBehaviour.TutorialFollowed += EndTutorial;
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

    // The ball, its animation and the clock wait until the player drags the way that the hand shows.
    private void PauseForTutorial(bool driftsRight)
    {
        BallBehaviour.LockBallPos(true);
        TutorialController.TutorialAnimStart(isStartFromLeft: driftsRight);
        InputManager.OnDrag += BallBehaviour.TutorialCheck;
        Timer.TimerStarted = false;
    }

    private void EndTutorial()
    {
        InputManager.OnDrag -= BallBehaviour.TutorialCheck;
        TutorialController.EndMovement();
        BallBehaviour.LockBallPos(false);
        Timer.TimerStarted = true;
    }

    private void FinishLevel()
    {
        if (!TryEnd(isSuccess: true)) return;
        Hand.DeactivateHand(isSuccess: true);
        Timer.CancelTimer();
        CameraScript.CameraMoveLevelEndPos(WinCameraDelay);
        FollowingBall.EndLevel();
        Finished?.Invoke(true);
    }

    private void LoseLevel()
    {
        if (!TryEnd(isSuccess: false)) return;
        CameraScript.CameraMoveLevelEndPos(0);
        Hand.DeactivateHand(isSuccess: false);
        Timer.CancelTimer();
        FollowingBall.EndLevel();
        Finished?.Invoke(false);
    }

    // A level has one end, won or lost.
    private bool TryEnd(bool isSuccess)
    {
        if (LevelFinish) return false;
        (LevelFinish, IsWon) = (true, isSuccess);
        BallBehaviour.EndLevel();
        return true;
    }
}
