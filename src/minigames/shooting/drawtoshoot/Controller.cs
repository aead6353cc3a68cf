using Art;
using MiniGames.Practice;
using MiniGameSystem;

namespace MiniGames.DrawToShoot;

/// <summary>Turns each stroke into a shot until the rack is empty.</summary>
public sealed class Controller : PracticeController
{
    public const float IntroSeconds = 3;

    private const float GetBallSeconds = 1;
    private const float ReloadSeconds = 1.5f;

    public required IReadOnlyList<Template<Level>> Levels { get; init; }

    public required NodeCreator NodeCreator { get; init; }

    public required CharacterController Character { get; init; }

    public required Animator CameraAnimator { get; init; }

    public Level Level { get; private set; } = null!;

    /// <summary>The spline of the ball being shot.</summary>
    public Spline Computer => Level.Computers[NodeCreator.CurrentShot - 1];

    public override void Init(int levelIndex)
    {
        Level = Node.Adopt(Levels.ForLevel(levelIndex)());
        foreach (var ball in Level.PhysicBalls)
        {
            ball.Scored += OnCorrectShot;
            ball.Missed += OnWrongShot;
        }

        NodeCreator.ReadyToShoot += Character.ChangeAnimationReady;
        NodeCreator.Shoot += OnStroke;
        NodeCreator.NodeInserted += DrawVibrate;
        Character.ReachedForBall += () => Level.BallHolder.GetBall(Character.Model.BallSocket);
        Character.Released += TriggerShoot;

        Character.ChangeAnimationIdle();
        CameraAnimator.Trigger(CameraMoves.Intro);
        this.Delay(IntroSeconds, Character.GetBall);
        this.Delay(IntroSeconds + GetBallSeconds, StartPlay);
    }

    /// <summary>A tick in the hand for every node of a stroke.</summary>
    public void DrawVibrate() => VibrationManager.Vibrate(HapticKind.LightImpact);

    protected override void Celebrate()
    {
        Character.ChangeAnimationOutro();
        CameraAnimator.Trigger(CameraMoves.Win);
        Level.Bystanders.Cheer(seconds: 3);
        Effects.ScreenConfetti(Level.UiController.Node).Once();
    }

    private void StartPlay()
    {
        NodeCreator.Init();
        NodeCreator.SetInput(true);
        Level.UiController.Init(Level.HiddenBalls.Count);

        // Not before: a stroke drawn after the guide while the strokes are not yet taken would go unanswered.
        Level.Guide.Show(GameCamera, Character.Node.ToWorld(DrawMoves.Held), Level.Hoop.Model.RimCenter);
        VibrationManager.Vibrate(HapticKind.Selection);
    }

    private void OnStroke()
    {
        var hasMore = NodeCreator.CurrentShot < Level.PhysicBalls.Count;
        Level.Guide.Dismiss();
        Character.ChangeAnimationShoot(hasMore);
        if (hasMore) this.Delay(ReloadSeconds, () => NodeCreator.SetInput(true));
        else FinishGame();
    }

    // The moment the ball leaves the hands.
    private void TriggerShoot()
    {
        var index = NodeCreator.CurrentShot - 1;
        var launch = Level.BallStartPoint;
        Level.BallHolder.HandOver();
        if (!SpawnBall(index, launch.LocalPosition, launch.LocalRotation)) return;

        var (hidden, ball) = (Level.HiddenBalls[index], Level.PhysicBalls[index]);
        var cameraAngle = Vector3.Angle(GameCamera.Node.Forward, Character.Node.Forward);
        var path = new ShotPath(Level.Constrait, hidden.Data, cameraAngle).Through(NodeCreator.ScreenNodes);
        hidden.Shoot([launch.ToWorld(path[0]), launch.ToWorld(path[1]), launch.ToWorld(path[2])]);
        ball.Shoot();
    }

    /// <summary>Puts the ball and its twin at the start of their path. A level without balls has none to put.</summary>
    private bool SpawnBall(int index, Vector3 position, Quaternion rotation)
    {
        if (Level.HiddenBalls.Count == 0 || Level.PhysicBalls.Count == 0) return false;

        var hidden = Level.HiddenBalls[index];
        hidden.Init(Computer);
        (hidden.Node.LocalPosition, hidden.Node.LocalRotation, hidden.Node.Active) = (position, rotation, true);
        var ball = Level.PhysicBalls[index].Node;
        (ball.LocalPosition, ball.LocalRotation, ball.Active) = (position, rotation, true);
        return true;
    }

    private void OnCorrectShot()
    {
        Level.UiController.FillBall();
        Level.VfxController.BasketIn();
        Level.VfxController.BasketOut();
        Level.Bystanders.Cheer();
        VibrationManager.Vibrate(HapticKind.Success);
    }

    private void OnWrongShot()
    {
        Level.UiController.FillWrongBall();
        Level.Bystanders.Groan();
        VibrationManager.Vibrate(HapticKind.Failure);
    }
}
