/*
 * Holds both possible results of a try over a pale disc, and reveals one by growing it from scale
 * 0.
 */
using Engine.UI;

namespace Art;

/// <summary>One try's place in a <see cref="MarkRow"/>. Its ball and cross wait at scale 0.</summary>
public sealed class MarkSlot : Component
{
    private const float RevealSeconds = 0.25f;

    public required Image Ball { get; init; }

    public required Image Cross { get; init; }

    public static MarkSlot Create(IOwner parent, float size)
    {
        var slot = parent.Box("Slot").Sized(size);
        slot.Icon(Skins.Disc, size * 0.66f).Color = Color.White.WithAlpha(0.3f);
        return slot.Add(new MarkSlot
        {
            Ball = slot.Icon(Icons.Ball, size).Scaled(0),
            Cross = slot.Icon(Icons.Cross, size).Scaled(0),
        });
    }

    /// <summary>
    /// Leaves the other picture as it is, so call Clear before showing a different result.
    /// </summary>
    public void Show(bool success) => (success ? Ball : Cross).ScaleTo(1, RevealSeconds).Eased(Ease.InOutBack);

    public void Clear()
    {
        // Cancelling matters: a reveal still running would grow the picture back.
        Ball.Scaled(0).CancelTweens();
        Cross.Scaled(0).CancelTweens();
    }
}
