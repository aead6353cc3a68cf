using Art;
using MiniGames.Practice;
using MiniGames.Shots;
using MiniGameSystem;

namespace MiniGames.SingleBounceCatch;

/// <summary>Lightens gravity, has the level's balls thrown, and marks what becomes of each.</summary>
public sealed class Controller : PracticeController
{
    private const float IntroStepSeconds = 0.5f;
    private const float SwishDelay = 0.1f;

    public required IReadOnlyList<Template<Level>> Levels { get; init; }

    public required Vector3 DesiredGravity { get; init; }

    public required Animator CameraAnimator { get; init; }

    public required Person Character { get; init; }

    public required Hint Hint { get; init; }

    public Level CurrentLevel { get; private set; } = null!;

    public override void Init(int levelIndex)
    {
        Physics.SetGravity(this, DesiredGravity);
        Physics.SeparateLayers(this, ShotLayers.Ball, ShotLayers.Ball);
        CurrentLevel = Node.Adopt(Levels.ForLevel(levelIndex)());
        CurrentLevel.UiController.Init(CurrentLevel.BallSpawner.Balls);
        CurrentLevel.BallSpawner.BallsFinished += FinishGame;
        foreach (var ball in CurrentLevel.BallSpawner.Balls)
        {
            ball.BecameCatchable += () => Character.Watches = ball.Node;
            ball.Decided += OnResult;
            ball.Dropped += OnBasket;
        }

        this.Delay(IntroStepSeconds, () => CameraAnimator.Trigger(CatchMoves.Intro));
        this.Delay(2 * IntroStepSeconds, StartPlay);
    }

    protected override void Celebrate()
    {
        Physics.ReleaseGravity(this);
        Hint.Dismiss();
        CameraAnimator.Trigger(CatchMoves.Outro);
        Character.Animator.Trigger(CatchMoves.Outro);
        CurrentLevel.Bystanders.Cheer(seconds: 3);
        Effects.ScreenConfetti(Hint.Node.Parent!).Once();
    }

    private void StartPlay()
    {
        CurrentLevel.BallSpawner.SpawnSequence_Start();
        VibrationManager.Vibrate(HapticKind.Selection);
    }

    public void Ball_OnRightClick()
    {
        VibrationManager.Vibrate(HapticKind.Success);
        CurrentLevel.UiController.FillBall();
        React(isCaught: true);
    }

    public void Ball_OnWrongClick()
    {
        VibrationManager.Vibrate(HapticKind.HeavyImpact);
        CurrentLevel.UiController.FillWrongBall();
        React(isCaught: false);
    }

    public void Ball_OnDestroyBounce()
    {
        VibrationManager.Vibrate(HapticKind.Failure);
        CurrentLevel.UiController.FillWrongBall();
        React(isCaught: false);
    }

    private void OnResult(BallResult result)
    {
        if (result == BallResult.RightClick) Ball_OnRightClick();
        else if (result == BallResult.WrongClick) Ball_OnWrongClick();
        else Ball_OnDestroyBounce();
    }

    private void React(bool isCaught)
    {

        Character.Watches = null;
        Character.Animator.Trigger(isCaught ? CatchMoves.Flick : CatchMoves.Wince);
        if (isCaught) Hint.Dismiss();
        else CurrentLevel.Bystanders.Groan();
    }

    private void OnBasket()
    {
        CurrentLevel.HoopAnimator.Trigger(HoopClips.BasketIn);
        CurrentLevel.Bystanders.Cheer();
        this.Delay(SwishDelay, () => SoundTypes.Swish.PlayVaried(volume: 0.8f));
    }
}
