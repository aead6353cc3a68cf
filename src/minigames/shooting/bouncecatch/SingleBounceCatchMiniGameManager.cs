namespace MiniGames.SingleBounceCatch;

/// <summary>The game in which each ball is tapped after exactly one bounce.</summary>
public sealed class SingleBounceCatchMiniGameManager : ControllerMiniGame<Controller>;
