using Art;

namespace MiniGames.TireCurveballScripts;

/// <summary>Something in a row that a pass can hit. Its colliders are on <see cref="Layer"/>.</summary>
public abstract class Obstacle : Component
{
    public const int Layer = Hoops.RimLayer;

    public virtual void OpenAnimation() { }

    /// <summary>Shows where a pass has bounced off it.</summary>
    public virtual void Bump(Vector3 point) => Effects.Miss(Node.FindAbove<Level>()!).At(point).Scaled(1.2f).Once();
}
