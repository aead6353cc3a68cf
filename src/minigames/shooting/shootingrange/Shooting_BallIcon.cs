using Art;
using Engine.UI;

namespace MiniGames.Shooting;

/// <summary>One shot's mark on the scoreboard: the ball, in the round's look, for a basket, and the cross for a miss.</summary>
public sealed class Shooting_BallIcon : Component
{
    public required MarkSlot Slot { get; init; }

    /// <summary>The ball picture of <see cref="Slot"/>.</summary>
    public required Shooting_BallIconChanger BallIcon { private get; init; }

    public void FillBallIcon() => Slot.Show(success: true);

    public void FillCrossIcon() => Slot.Show(success: false);

    public void ResetIcon() => Slot.Clear();

    public void SetBallIcon(ViewType type) => BallIcon.ChangeView(type);
}

/// <summary>The look of a mark's ball picture.</summary>
public sealed class Shooting_BallIconChanger : Component
{
    public required Image Picture { private get; init; }

    public void ChangeView(ViewType targetView) => Picture.Sprite = BallPictures.Of(targetView);
}
