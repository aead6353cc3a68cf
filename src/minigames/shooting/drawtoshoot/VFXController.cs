using MiniGames.Practice;

namespace MiniGames.DrawToShoot;

/// <summary>What the hoop does for a basket: the net swishes, then the rim bounces.</summary>
public sealed class VFXController(Animator hoopAnimator) : Component
{
    public void BasketIn() => hoopAnimator.Trigger(HoopClips.BasketIn);

    public void BasketOut() => hoopAnimator.Trigger(HoopClips.HoopBounce);
}
