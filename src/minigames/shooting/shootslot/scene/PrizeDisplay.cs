using Art;
using Engine.UI;

namespace MiniGames.ShootSlot;

/// <summary>The won ball, large and turning in front of the machine. It plays when its root is shown.</summary>
public sealed record PrizeDisplay(Node Root, BallModel Ball)
{
    public static PrizeDisplay Create(Node parent)
    {
        var root = parent.Child("Prize", new(0, 2.42f, -3)).Inactive();
        var stage = root.Child("Stage").Scaled(0);
        var rays = stage.Child("Rays", new(0, 0, 0.5f)).Add(new WorldSprite(Skins.Rays, 2.1f) { Tint = Palette.Gold });
        rays.RotateLocalBy(Vector3.Forward, 360, 9).Loop();
        var ball = stage.Adopt(Balls.Create()).Scaled(2.3f);
        ball.RotateLocalBy(Vector3.Up, 360, 3).Loop();
        root.Add(new Animator { Graph = SlotClips.Beckoning, Targets = [stage] });

        Effects.ScreenConfetti(root.Canvas("Canvas", order: 1));
        return new PrizeDisplay(root, ball);
    }
}
