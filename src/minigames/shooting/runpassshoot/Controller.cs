using Art;
using MiniGames.Practice;

namespace MiniGames.FireBallScripts;

/// <summary>Builds the level, and turns the shots' results into cheers and the finish.</summary>
public sealed class Controller : PracticeController
{
    /// <summary>The run that is being played.</summary>
    private static readonly Sole<Controller> Live = new();

    public static Controller? Instance { get => Live.Value; private set => Live.Value = value; }

    public required IReadOnlyList<Template<Level>> Levels { private get; init; }

    public Level Level { get; private set; } = null!;

    /// <summary>The ball that the partners pass.</summary>
    public Ball FireBall => Level.FireBall;

    public int MaxShootCount => Level.MaxShootCount;

    /// <summary>The level index as it was given.</summary>
    public int LevelIndex { get; private set; }

    // The list of levels wraps round, as in the other games, rather than running off its end.
    public override void Init(int levelIndex)
    {
        Instance = this;
        LevelIndex = levelIndex;
        Level = Node.Adopt(Levels.ForLevel(levelIndex)());
        Level.Hud.StatusSet += OnStatusSet;
        Level.Hud.Init();
        Level.Movement.Init();
    }

    /// <summary>The ball of that number, or the first one when there is none.</summary>
    public Ball GetFireBall(int index) => Level.FireBallsArr[index < Level.FireBallsArr.Count ? index : 0];

    protected override void Celebrate()
    {
        Level.Bystanders.Cheer(seconds: 5);
        Effects.ScreenConfetti(Level.Results.Node.Parent!).Once();
    }

    private void OnStatusSet(bool isBasket)
    {
        if (isBasket) Level.Bystanders.Cheer();
        else Level.Bystanders.Groan();
    }
}
