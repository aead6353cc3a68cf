using Art;
using MiniGames.Practice;
using MiniGames.Shots;

namespace MiniGames.FireBallScripts;

/// <summary>Builds the level, and turns the shots' results into cheers and the finish.</summary>
public sealed class Controller : PracticeController
{
    public required IReadOnlyList<Template<Level>> Levels { private get; init; }

    public Level Level { get; private set; } = null!;

    public override void Init(int levelIndex)
    {
        Physics.SeparateLayers(this, ShotLayers.Ball, ShotLayers.Ball);
        Level = Node.Adopt(Levels.ForLevel(levelIndex)());
        Level.Hud.AllResultsIn += FinishGame;
        Level.Hud.StatusSet += OnStatusSet;
        Level.Player.Init(this);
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
