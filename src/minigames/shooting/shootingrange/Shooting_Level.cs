using Art;
using MiniGames.Shots;

namespace MiniGames.Shooting;

/// <summary>One course as it stands in the scene.</summary>
public sealed class Shooting_Level : Component
{
    public required Shooting_BarBehaviour Bar { get; init; }

    public required Shooting_Scoreboard Scoreboard { get; init; }

    public required Shooting_HoopBehaviour Hoop { get; init; }

    public required Bystanders Bystanders { get; init; }

    public Shooting_ObstacleBehaviour? Obstacle { get; init; }

    /// <summary>The look that this course offers for an ad.</summary>
    public required ViewType RewardedBallType { get; init; }

    /// <summary>Where the player stands on this course.</summary>
    public required Node PlayerTransform { private get; init; }

    public required Node BasketballPlayer { private get; init; }

    public FeverMeter Fever => Bar.Fever;

    public void ExitBar() => Bar.Exit();

    /// <summary>Puts the player on the course, and makes the bar ready.</summary>
    public void InitLevel()
    {
        SetPlayerTransform(PlayerTransform);
        Bar.InitBar();
    }

    public void SetPlayerTransform(Node reference) =>
        (BasketballPlayer.LocalPosition, BasketballPlayer.LocalRotation, BasketballPlayer.LocalScale) =
        (reference.LocalPosition, reference.LocalRotation, reference.LocalScale);
}
