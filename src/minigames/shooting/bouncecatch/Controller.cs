/*
 * Runs one level from intro to celebration. Init registers the instance, sets gravity, builds the
 * level and wires its balls, then two timers start the camera move and the throwing. Balls report
 * their outcomes through Instance, and a report becomes a haptic, a mark and a reaction;
 * BallSpawner calls FinishGame once all balls are thrown and gone. Gravity is held in this
 * object's name and released in OnFinishing.
 */
using Art;
using MiniGames.Practice;
using MiniGameSystem;

namespace MiniGames.SingleBounceCatch;

/// <summary>Lightens gravity, has the level's balls thrown, and marks what becomes of each.</summary>
public sealed class Controller : PracticeController
{
    private const float IntroStepSeconds = 0.5f;

    /// <summary>The catch-after-bounce level that is being played.</summary>
    private static readonly Sole<Controller> Live = new();

    public static Controller? Instance { get => Live.Value; private set => Live.Value = value; }

    public required IReadOnlyList<Template<Level>> Levels { get; init; }

    public required Vector3 DesiredGravity { get; init; }

    public required Animator CameraAnimator { get; init; }

    public required Person Character { get; init; }

    public required Hint Hint { get; init; }

    public Level CurrentLevel { get; private set; } = null!;

    public override void Init(int levelIndex)
    {
        Instance = this;
        Physics.SetGravity(this, DesiredGravity);
        CurrentLevel = Node.Adopt(Levels.ForLevel(levelIndex)());
        CurrentLevel.UiController.Init(CurrentLevel.BallSpawner.Balls);
        // Balls builds a new list at each reading, but around the same Ball objects, so these
        // handlers reach the balls that are thrown.
        foreach (var ball in CurrentLevel.BallSpawner.Balls)
        {
            ball.BecameCatchable += () => Character.Watches = ball.Node;
            ball.Dropped += () => CurrentLevel.Bystanders.Cheer();
        }

        this.Delay(IntroStepSeconds, () => CameraAnimator.Trigger(CatchMoves.Intro));
        // Play begins at 1 second, while the camera moves until 1.4. The drills' first balls are
        // due at step 2, 0.6 seconds into play, so they fly at about 1.6.
        this.Delay(2 * IntroStepSeconds, StartPlay);
    }

    protected override void OnFinishing() => Physics.ReleaseGravity(this);

    protected override void Celebrate()
    {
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

    /// <summary>
    /// Comes at the tap, with the ball still in flight, so the mark precedes the basket; the cheer
    /// waits for Dropped.
    /// </summary>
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

    private void React(bool isCaught)
    {
        Character.Watches = null;
        Character.Animator.Trigger(isCaught ? CatchMoves.Flick : CatchMoves.Wince);
        if (isCaught) Hint.Dismiss();
        else CurrentLevel.Bystanders.Groan();
    }
}
