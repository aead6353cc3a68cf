namespace MiniGames.ShootSlot;

/// <summary>The shoot slot as a level of its own.</summary>
public sealed class ShootSlotMiniGameManager : ControllerMiniGame<Controller>;
