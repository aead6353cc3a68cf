namespace MiniGames.FireBallScripts;

/// <summary>Run, pass, shoot: a give-and-go down the court and a few shots, all timed on one meter. It cannot be lost.</summary>
public sealed class FireBallMiniGameManager : ControllerMiniGame<Controller>;
