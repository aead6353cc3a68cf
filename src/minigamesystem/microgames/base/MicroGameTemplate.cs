namespace MiniGameSystem;

/// <summary>
/// The least that a micro-game is: the standard buttons, and nothing to win. A place to start from. The shipped game does not use
/// it.
/// </summary>
public sealed class MicroGameTemplate : MicroGameManager;
