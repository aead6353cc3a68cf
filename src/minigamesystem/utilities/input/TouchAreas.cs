using Engine.UI;

namespace MiniGameSystem;

/// <summary>Where a mini-game takes its touches: a canvas over the whole screen, under everything else that it shows.</summary>
public static class TouchAreas
{
    extension(Node parent)
    {
        /// <summary>Hands the touches that no widget takes to the game's input.</summary>
        public T TouchArea<T>(T input) where T : PlayerInputBase => parent.Canvas("Touch", CanvasOrders.Touch).Add(input);

        public GenericInputHandler TouchArea() => parent.TouchArea(new GenericInputHandler());
    }
}
