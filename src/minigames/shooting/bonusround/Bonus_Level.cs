namespace MiniGames.Bonus;

/// <summary>One course of the bonus round as it stands in the scene.</summary>
public sealed class Bonus_Level : Component
{
    public required Bonus_BarBehaviour Bar { get; init; }

    public required Bonus_BallMachine BallMachine { get; init; }

    public required Bonus_FeverBehaviour Fever { get; init; }

    public required Bonus_HoopBehaviour Hoop { get; init; }

    public required Bonus_Timer Timer { get; init; }

    public required Bonus_Scoreboard Scoreboard { get; init; }

    public required Bystanders Bystanders { get; init; }

    /// <summary>Answers "Intro" by pulling back to the shooting view, and "Outro" by closing in on the player.</summary>
    public required Animator CameraAnim { get; init; }

    /// <summary>Where the player stands on this course.</summary>
    public required Node PlayerTransform { private get; init; }

    public required Node BasketballPlayer { private get; init; }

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
