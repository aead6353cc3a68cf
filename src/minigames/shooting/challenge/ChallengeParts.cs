using Art;
using MiniGames.Shots;

namespace MiniGames.Challenge;

/// <summary>The shoot-out's hoop, which both sides shoot at.</summary>
public sealed class HoopController(HoopModel model) : ShotHoop(model);

/// <summary>The shoot-out's ball.</summary>
public sealed class BallBehaviour(BallRig rig) : ShotBall(rig);
