using Art;
using MiniGames.Practice;
using MiniGames.Shots;

namespace MiniGames.FireBallScripts;

/// <summary>Builds the level, and turns the shots' results into marks, cheers and the finish.</summary>
public sealed class Controller : PracticeController
{
    public required IReadOnlyList<Template<Level>> Levels { private get; init; }

    public Level Level { get; private set; } = null!;

    public override void Init(int levelIndex)
    {
        Physics.SeparateLayers(this, ShotLayers.Ball, ShotLayers.Ball);
        Level = Node.Adopt(Levels.ForLevel(levelIndex)());
        Level.Results.Completed += FinishGame;
        Level.Player.ShotEnded += OnShotEnded;
        Level.Player.Init();
    }

    protected override void Celebrate()
    {
        Level.Bystanders.Cheer(seconds: 5);
        Effects.ScreenConfetti(Level.Results.Node.Parent!).Once();
    }

    private void OnShotEnded(bool isBasket)
    {
        if (isBasket) Level.Bystanders.Cheer();
        else Level.Bystanders.Groan();
        Level.Results.Record(isBasket);
    }
}
