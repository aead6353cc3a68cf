using Art;
using MiniGames.Shots;

namespace MiniGames.Shooting;

/// <summary>One course as it stands in the scene.</summary>
public sealed class Shooting_Level : ShotLevel<Shooting_BarBehaviour>
{
    public required Shooting_Scoreboard Scoreboard { get; init; }

    public required Shooting_HoopBehaviour Hoop { get; init; }

    public Shooting_ObstacleBehaviour? Obstacle { get; init; }

    /// <summary>The look that this course offers for an ad.</summary>
    public required ViewType RewardedBallType { get; init; }

    public FeverMeter Fever => Bar.Fever;

    /// <summary>Counts the course's shots from the first again.</summary>
    public void ResetProgress() => Bar.ResetProgress();
}
