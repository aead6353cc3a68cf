using Engine.UI;

namespace MiniGames.ShoeMaker_Minigame.ShoeMakerScripts;

/// <summary>The shoe maker: paint a sneaker, part by part. Nothing is scored, and it cannot be lost.</summary>
public sealed class ShoeMakerMiniGameManager : ControllerMiniGame<Controller>
{
    public override Canvas? MiniGameCanvas => Controller.GameCanvas;
}
