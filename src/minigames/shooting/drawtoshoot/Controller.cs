/*
 * Runs a level from the camera intro to the celebration. Init builds the level, then StartGameLate
 * times the intro, the first ball and the moment strokes are taken. From there NodeCreator's
 * events drive the shooter's clips, a clip event launches the ball, and that ball reports back
 * through OnCorrectShot or OnWrongShot. Results do not end the game: NodeCreator does, once the
 * accepted strokes use up the balls. Other components find the level through Instance, so Init
 * must come first.
 */
using Art;
using MiniGames.Practice;
using MiniGameSystem;

namespace MiniGames.DrawToShoot;

/// <summary>Turns each stroke into a shot until the rack is empty.</summary>
public sealed class Controller : PracticeController
{
    /// <summary>
    /// Also the length of the camera's intro move, so the first ball is asked for just as the
    /// camera arrives.
    /// </summary>
    public const float IntroSeconds = 3;

    private const float GetBallSeconds = 1;

    /// <summary>The draw-the-shot level that is being played.</summary>
    private static readonly Sole<Controller> Live = new();

    public static Controller? Instance { get => Live.Value; private set => Live.Value = value; }

    public required IReadOnlyList<Template<Level>> Levels { get; init; }

    public required NodeCreator NodeCreator { get; init; }

    public Level Level { get; private set; } = null!;

    public BallSpawner BallSpawner => Level.BallSpawner;

    /// <summary>The spline of the ball being shot.</summary>
    public Spline Computer => Level.Computers[NodeCreator.CurrentShot - 1];

    public override void Init(int levelIndex)
    {
        Instance = this;
        Level = Node.Adopt(Levels.ForLevel(levelIndex)());
        GameCamera.Node.SetParent(Level.CameraParent);
        (GameCamera.Node.LocalPosition, GameCamera.Node.LocalRotation) = (Vector3.Zero, Quaternion.Identity);
        NodeCreator.Shoot += Level.Guide.Dismiss;
        StartGameLate();
    }

    /// <summary>
    /// Only ties the shooter's clips to the stroke events; NodeCreator.SetInput is what lets
    /// strokes in. Unlike that method it does not ignore a repeated value: a second true would
    /// trigger each clip twice.
    /// </summary>
    public void SetInput(bool value)
    {
        var character = Level.Character;
        if (value)
        {
            NodeCreator.ReadyToShoot += character.ChangeAnimationReady;
            NodeCreator.Shoot += character.ChangeAnimationShoot;
            NodeCreator.AfterShoot += character.ChangeAnimationIdle;
        }
        else
        {
            NodeCreator.ReadyToShoot -= character.ChangeAnimationReady;
            NodeCreator.Shoot -= character.ChangeAnimationShoot;
            NodeCreator.AfterShoot -= character.ChangeAnimationIdle;
        }
    }

    /// <summary>A tick in the hand for every node of a stroke.</summary>
    public void DrawVibrate() => VibrationManager.Vibrate(HapticKind.LightImpact);

    public void OnCorrectShot()
    {
        Level.UiController.FillBall();
        Level.VfxController.BasketIn();
        Level.VfxController.BasketOut();
        Level.Bystanders.Cheer();
        VibrationManager.Vibrate(HapticKind.Success);
    }

    public void OnWrongShot()
    {
        Level.UiController.FillWrongBall();
        Level.Bystanders.Groan();
        VibrationManager.Vibrate(HapticKind.Failure);
    }

    protected override void Celebrate()
    {
        Level.Character.ChangeAnimationOutro();
        Level.CameraAnimator.Trigger(CameraMoves.Win);
        Level.Bystanders.Cheer(seconds: 3);
        Effects.ScreenConfetti(Level.UiController.Node).Once();
    }

    private void StartGameLate()
    {
        Level.CameraAnimator.Enabled = true;
        Level.Character.ChangeAnimationIdle();
        Level.CameraAnimator.Trigger(CameraMoves.Intro);
        this.Delay(IntroSeconds, () =>
        {
            Level.Character.GetBall();
            Level.BallHolder.GetBall(Level.Character.Model.BallSocket);
        });
        // Play opens 3 + 1 = 4 seconds after the start, which leaves the 0.32 second toss time to
        // end.
        this.Delay(IntroSeconds + GetBallSeconds, StartPlay);
    }

    private void StartPlay()
    {
        // Sizes the node lists, which are empty until then, so it must precede input: a touch
        // stores its node at once.
        NodeCreator.Init();
        NodeCreator.SetInput(true);
        Level.UiController.Init(Level.HiddenBalls.Count);
        SetInput(true);
        VibrationManager.Vibrate(HapticKind.Selection);

        // Not before: a stroke drawn after the guide while the strokes are not yet taken would go unanswered.
        Level.Guide.Show(GameCamera, Level.Character.Node.ToWorld(DrawMoves.Held), Level.Hoop.Model.RimCenter);
    }
}
