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
    private const float RowSlideSeconds = 0.4f;

    public required IReadOnlyList<Template<Level>> Levels { get; init; }

    public required NodeCreator NodeCreator { get; init; }

    public required CharacterController Character { get; init; }

    public required Animator CameraAnimator { get; init; }

    public Level Level { get; private set; } = null!;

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
        Character.ReachedForBall += () => Level.BallHolder.GetBall(Character.Model.BallSocket);
        Character.Released += TriggerShoot;

        CameraAnimator.Trigger(CameraMoves.Intro);
        this.Delay(IntroSeconds, Character.GetBall);
        this.Delay(IntroSeconds + GetBallSeconds, StartPlay);
    }

    protected override void Celebrate()
    {
        Character.ChangeAnimationOutro();
        CameraAnimator.Trigger(CameraMoves.Win);
        Level.Bystanders.Cheer(seconds: 3);
        Effects.ScreenConfetti(Level.Results.Node.Parent!).Once();
    }

    private void StartPlay()
    {
        NodeCreator.SetInput(true);
        Level.Results.SlideIn(RowSlideSeconds);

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

    private void TriggerShoot()
    {
        var cameraAngle = Vector3.Angle(GameCamera.Node.Forward, Character.Node.Forward);
        var path = new ShotPath(Level.Constrait, Level.Flight, cameraAngle).Through(NodeCreator.ScreenNodes);
        Level.BallHolder.HandOver();
        Level.PhysicBalls[NodeCreator.CurrentShot - 1].Shoot([.. path.Select(Level.BallStartPoint.ToWorld)]);
    }

    private void OnCorrectShot()
    {
        Level.Results.Record(isHit: true);
        Level.Hoop.BasketIn();
        Level.Hoop.Model.Shake();
        Level.Bystanders.Cheer();
        VibrationManager.Vibrate(HapticKind.Success);
    }

    private void OnWrongShot()
    {
        Level.Results.Record(isHit: false);
        Level.Bystanders.Groan();
        VibrationManager.Vibrate(HapticKind.Failure);
    }
}
