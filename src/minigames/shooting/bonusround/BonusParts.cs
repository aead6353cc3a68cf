using Art;
using MiniGames.Shots;

namespace MiniGames.Bonus;

/// <summary>The bonus round's touch area.</summary>
public sealed class Bonus_InputManager : ShotInput;

/// <summary>The bonus round's hoop.</summary>
public sealed class Bonus_HoopBehaviour(HoopModel model) : ShotHoop(model);

/// <summary>The look of one of the bonus round's balls.</summary>
public sealed class Bonus_BallViewController(BallModel model) : BallViewController(model);

/// <summary>The ball that the player shows off with before the start, in the look of the round's balls.</summary>
public sealed class Bonus_AnimatorBallChanger : Component
{
    public required Bonus_BallViewController BallViewController { get; init; }

    public void SetView(ViewType type) => BallViewController.ChangeView(type);
}

/// <summary>The bonus round's ball.</summary>
public sealed class Bonus_BallBehaviour(BallRig rig) : ShotBall(rig)
{
    private readonly Bonus_BallViewController _viewController = rig.Model.Node.Add(new Bonus_BallViewController(rig.Model));

    public override void SetView(ViewType look) => _viewController.ChangeView(look);
}

/// <summary>The bonus round's fever meter.</summary>
public sealed class Bonus_FeverBehaviour(FeverView view) : FeverMeter(view)
{
    /// <summary>A continue always comes with fever, whatever the configuration says, and keeps what the meter held.</summary>
    public void RestartFever() => Reopen();
}

/// <summary>The bonus round's bar, which takes any number of shots until the time is up.</summary>
public sealed class Bonus_BarBehaviour : FeverShotBar
{
    public required Bonus_Scoreboard Scoreboard { private get; init; }

    protected override bool IsGameOver => Scoreboard.GameCompleted;

    protected override bool EmptiesOnFever => false;
}
