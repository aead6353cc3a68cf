namespace MiniGames.ManagedLevels;

/// <summary>How the counter and the bar come and go.</summary>
internal static class Scaling
{
    public static void GrowIn(this IOwner widget, Vector3 scale, float seconds)
    {
        widget.Node.Active = true;
        widget.Scaled(0).ScaleTo(scale, seconds).Eased(Ease.OutBack);
    }

    public static void ShrinkAway(this IOwner widget, float seconds) =>
        widget.ScaleTo(0, seconds).Eased(Ease.InBack).Then(() => widget.Node.Active = false);
}
