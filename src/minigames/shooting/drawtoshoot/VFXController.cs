using MiniGames.Practice;

namespace MiniGames.DrawToShoot;

/// <summary>What the hoop does for a basket: the net swishes, then the rim bounces.</summary>
public sealed class VFXController(PracticeHoop hoop) : Component
{
    public void BasketIn() => hoop.BasketIn();

    public void BasketOut() => hoop.Model.Shake();
}
