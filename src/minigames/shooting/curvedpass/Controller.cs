using Art;
using MiniGames.Practice;
using MiniGameSystem;

namespace MiniGames.TireCurveballScripts;

/// <summary>Builds the level and connects its parts: the finger aims and throws, and each pass is marked.</summary>
public sealed class Controller : PracticeController
{
    private const int Passes = 8;

    private static readonly Sole<Controller> Live = new();

    public static Controller Instance
    {
        get => Live.Value ?? throw new InvalidOperationException("No curved pass is running.");
        private set => Live.Value = value;
    }

    /// <summary>The level has been built: the passer, the receiver and the pass line take the finger from here.</summary>
    public static new Signal OnStart { get; } = new();

    /// <summary>The pass has arrived at the receiver.</summary>
    public static Signal OnPlayerShootEnd { get; } = new();

    /// <summary>The next pass may be got ready.</summary>
    public static Signal OnReadyToShoot { get; } = new();

    public required GenericInputHandler InputHandler { get; init; }

    public required IReadOnlyList<Template<Level>> Levels { private get; init; }

    public required Hint Hint { private get; init; }

    public Level Level { get; private set; } = null!;

    /// <summary>Kept for scenes that want the game's camera; the shipped game does not read it.</summary>
    public Camera MainCamera => GameCamera;

    /// <summary>Kept for scenes that want the level's panel; the shipped game does not read it.</summary>
    public Node MainCanvas => Level.Results.Node.Parent!;

    /// <summary>The level index that was given, not reduced to the layouts.</summary>
    public int LevelIndex { get; private set; }

    /// <summary>Of the pass in flight, from 0.</summary>
    public int ShootCount { get; private set; }

    /// <summary>How many passes have their result.</summary>
    public int ShootIndex { get; private set; }

    /// <summary>The last pass has been thrown.</summary>
    public bool BallFinished { get; private set; }

    public override void Init(int levelIndex)
    {
        Instance = this;
        (ShootIndex, LevelIndex) = (0, levelIndex);
        Level = Node.Adopt(Levels.ForLevel(levelIndex)());
        Level.Partner.SetPartner(0);

        // Before the passer's: a release that throws takes the hint away.
        InputHandler.OnRelease += DismissHint;
        OnStart.Raise();
        foreach (var circle in Level.Results.Circles) circle.SetStatus(ResultCircle.Hidden);
    }

    public Ball GetThrowBall() => Level.ThrowBalls[Math.Clamp(ShootCount, 0, Level.ThrowBalls.Count - 1)];

    public void SetShootCount(int count) => ShootCount = count;

    public void SetFinish()
    {
        BallFinished = true;
        Level.Line.Deactivate();
    }

    public void IncreaseShootIndex(bool win)
    {
        Level.Results.Record(win);
        if (win) Level.Bystanders.Cheer();
        else Level.Bystanders.Groan();
        if (++ShootIndex < Passes) return;

        Level.Player.Victory();
        FinishGame();
    }

    protected override void Celebrate()
    {
        Level.Bystanders.Cheer(seconds: 5);
        Effects.ScreenConfetti(Level.Results.Node.Parent!).Once();
    }

    private void DismissHint(PointerEvent pointer)
    {
        if (Level.Player.CanShoot && !BallFinished) Hint.Dismiss();
    }
}
