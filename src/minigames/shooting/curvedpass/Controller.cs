using Art;
using MiniGames.Practice;
using MiniGameSystem;

namespace MiniGames.TireCurveballScripts;

/// <summary>Builds the level and connects its parts: the finger aims and throws, and each pass is marked.</summary>
public sealed class Controller : PracticeController
{
    private int _shootCount;
    private bool _isReady = true;

    public required GenericInputHandler InputHandler { get; init; }

    public required IReadOnlyList<Template<Level>> Levels { private get; init; }

    public required Hint Hint { private get; init; }

    public Level Level { get; private set; } = null!;

    public bool CanShoot => _isReady && !BallFinished;

    /// <summary>The last pass has been thrown.</summary>
    private bool BallFinished => _shootCount == Level.Results.Count;

    public override void Init(int levelIndex)
    {
        Level = Node.Adopt(Levels.ForLevel(levelIndex)());
        InputHandler.OnSelect += OnInputDown;
        InputHandler.OnDrag += OnDrag;
        InputHandler.OnRelease += OnInputUp;

        Level.Player.Decided += OnDecided;
        Level.Player.Arrived += Level.Partner.Catch;
        Level.Partner.Shot += OnReadyToShoot;
        Level.Results.Completed += FinishGame;
    }

    protected override void Celebrate()
    {
        Level.Player.Victory();
        Level.Bystanders.Cheer(seconds: 5);
        Effects.ScreenConfetti(Level.Results.Node.Parent!).Once();
    }

    private void OnInputDown(PointerEvent pointer)
    {
        Level.Player.SetAiming(true);
        if (CanShoot) Level.Line.Activate();
    }

    private void OnDrag(PointerEvent pointer)
    {
        if (!BallFinished) Level.Partner.SetTargetPosition(pointer.Delta.X);
    }

    private void OnInputUp(PointerEvent pointer)
    {
        Level.Player.SetAiming(false);
        Level.Partner.Stop();
        Level.Line.Deactivate();
        if (!CanShoot || pointer.IsCancelled) return;

        _isReady = false;
        _shootCount++;
        Hint.Dismiss();
        Level.Player.Shoot(Level.Line.FindBlock());
    }

    private void OnDecided(bool isClean)
    {
        if (isClean)
        {
            Level.Bystanders.Cheer();
        }
        else
        {
            Level.Bystanders.Groan();
            OnReadyToShoot();
        }

        Level.Results.Record(isClean);
    }

    private void OnReadyToShoot()
    {
        _isReady = true;
        if (BallFinished) return;
        Level.Player.ReadyToShoot();
        if (InputHandler.IsFingerTouching) Level.Line.Activate();
    }
}
