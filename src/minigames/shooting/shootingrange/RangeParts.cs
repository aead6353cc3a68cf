using Art;
using MiniGames.Shots;
using MiniGameSystem;

namespace MiniGames.Shooting;

/// <summary>The range's touch area.</summary>
public sealed class Shooting_InputManager : ShotInput;

/// <summary>The range's fever meter.</summary>
public sealed class Shooting_FeverBehaviour(FeverView view) : FeverMeter(view);

/// <summary>The range's hoop.</summary>
public sealed class Shooting_HoopBehaviour(HoopModel model) : ShotHoop(model);

/// <summary>The range's ball, which is heard when it brushes the net.</summary>
public sealed class Shooting_BallBehaviour(BallRig rig) : ShotBall(rig)
{
    protected override void OnNet()
    {
        SoundManager.PlayOneShot(SoundTypes.RunnerFail, volumeMultiplier: 0.8f);
        base.OnNet();
    }
}
