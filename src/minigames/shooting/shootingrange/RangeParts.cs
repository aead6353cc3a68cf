using Art;
using MiniGames.Shots;
using MiniGameSystem;

namespace MiniGames.Shooting;

/// <summary>The range's touch area.</summary>
public sealed class Shooting_InputManager : ShotInput;

/// <summary>The range's fever meter.</summary>
public sealed class Shooting_FeverBehaviour(FeverView view) : FeverMeter(view);

/// <summary>The range's hoop.</summary>
public sealed class Shooting_HoopBehaviour(HoopModel model) : ShotHoop(model)
{
    /// <summary>The round that shoots at this hoop.</summary>
    public Shooting_Gameplay? Gameplay { get; private set; }

    public void Init(Shooting_Gameplay gp) => Gameplay = gp;
}

/// <summary>The look of one of the range's balls.</summary>
public sealed class Shooting_BallViewController(BallModel model) : BallViewController(model);

/// <summary>The range's ball, which is heard when it brushes the net.</summary>
public sealed class Shooting_BallBehaviour(BallRig rig) : ShotBall(rig)
{
    private readonly Shooting_BallViewController _viewController = rig.Model.Node.Add(new Shooting_BallViewController(rig.Model));

    public override void SetView(ViewType look) => _viewController.ChangeView(look);

    protected override void OnNet()
    {
        SoundManager.PlayOneShot(Heard.Tumble, volumeMultiplier: 0.8f);
        base.OnNet();
    }
}
