using MiniGames.Shots;

namespace MiniGames.Bonus;

/// <summary>One course of the bonus round as it stands in the scene.</summary>
public sealed class Bonus_Level : ShotLevel<Bonus_BarBehaviour>
{
    public required Bonus_BallMachine BallMachine { get; init; }

    public required Bonus_FeverBehaviour Fever { get; init; }

    public required Bonus_HoopBehaviour Hoop { get; init; }

    public required Bonus_Timer Timer { get; init; }

    public required Bonus_Scoreboard Scoreboard { get; init; }

    public required Bystanders Bystanders { get; init; }

    /// <summary>Answers "Intro" by pulling back to the shooting view, and "Outro" by closing in on the player.</summary>
    public required Animator CameraAnim { get; init; }

    /// <summary>The clock has started: the shooter gets the first ball.</summary>
    public void ShowFirstBall() => BallMachine.ShowFirstBall();
}
