using Art;

namespace MiniGames.TireCurveballScripts;

/// <summary>Something in a row that a pass can hit.</summary>
public abstract class Obstacle : Component
{
    public const int Layer = Hoops.RimLayer;

    public virtual void Hit(Vector3 point) => Effects.Miss(Node.FindAbove<Level>()!).At(point).Scaled(1.2f).Once();
}
