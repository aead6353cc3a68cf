using Art;

namespace MiniGames.Shooting;

/// <summary>One shot's mark on the scoreboard: the ball, in the round's look, for a basket, and the cross for a miss.</summary>
public sealed class Shooting_BallIcon : Component
{
    public required MarkSlot Slot { get; init; }

    public void FillBallIcon() => Slot.Show(success: true);

    public void FillCrossIcon() => Slot.Show(success: false);

    public void ResetIcon() => Slot.Clear();

    public void SetBallIcon(ViewType type) => Slot.Ball.Sprite = BallPictures.Of(type);
}
