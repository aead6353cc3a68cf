namespace MiniGames.DrawToShoot;

/// <summary>The game in which each shot is drawn on the screen.</summary>
public sealed class DrawToShootMiniGameManager : ControllerMiniGame<Controller>;
