using MiniGames.Shots;

namespace MiniGames.Shooting;

/// <summary>What the bystanders make of each shot, and of a round that ends with a basket or more.</summary>
public sealed class RangeReactions : Component
{
    private const float FinalCheerSeconds = 30;

    public required ShotResolver Machine { private get; init; }

    public required Shooting_Scoreboard Scoreboard { private get; init; }

    public required Bystanders Bystanders { private get; init; }

    protected override void OnCreate()
    {
        Machine.Scored += (_, _) => Bystanders.Cheer();
        Machine.Landed += OnLanded;
        Scoreboard.CompleteGame += OnRoundOver;
    }

    private void OnLanded(int index, bool isBucket)
    {
        if (!isBucket) Bystanders.Groan();
    }

    private void OnRoundOver(int score)
    {
        if (score > 0) Bystanders.Cheer(FinalCheerSeconds);
    }
}
