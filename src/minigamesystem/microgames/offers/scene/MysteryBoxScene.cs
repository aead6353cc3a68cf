/*
 * Builds the mystery box popup: backdrop, gift, hidden prize and hidden name, inside the frame
 * that OfferFrame gives every offer. The animator loops Rattle until Open is triggered, then plays
 * Unwrap, in which the gift shakes up to BurstAt and the lid, prize and confetti all go off at
 * that moment.
 */
using Art;
using Engine.UI;

namespace MiniGameSystem;

/// <summary>A gift box that rattles until it is opened; then its lid flies off and the item rises out of it.</summary>
public static class MysteryBoxScene
{
    private const float GiftSize = 680;
    /// <summary>
    /// The lid's resting height inside the gift. Position keys replace the height set in Build, so
    /// each of the lid's tracks has to start from this value, or the lid would jump.
    /// </summary>
    private const float LidY = 230;
    private const float BurstAt = 0.55f;

    private static readonly Clip Rattle = new Clip("Rattle", 1.8f) { Loops = true }
        .Rotation(Part.Gift, (0.2f, 0, 0, 0), (0.3f, 0, 0, 6), (0.42f, 0, 0, -6), (0.54f, 0, 0, 4), (0.7f, 0, 0, 0))
        .Position(Part.Lid, (0.25f, 0, LidY, 0), (0.42f, 0, LidY + 26, 0), (0.62f, 0, LidY, 0));

    /// <summary>
    /// The box squashes to 0.82 of its height just before the burst, then sinks while the prize
    /// rises past it. The name is full size at 1.15 and the frame starts to shrink the screen at
    /// 2.35, so the prize can be seen for 1.2 seconds.
    /// </summary>
    private static readonly Clip Unwrap = new Clip("Open", 2.6f)
        .Rotation(Part.Gift, (0, 0, 0, 0), (0.1f, 0, 0, 8), (0.2f, 0, 0, -9), (0.3f, 0, 0, 10), (0.4f, 0, 0, -8), (0.5f, 0, 0, 0))
        .Scale(Part.Gift, (0, 1, 1, 1), (0.5f, 1.14f, 0.82f, 1), (0.65f, 0.92f, 1.1f, 1), (0.9f, 0.85f, 0.85f, 1))
        .Position(Part.Gift, (BurstAt, 0, 0, 0), (0.95f, 0, -290, 0))
        .Position(Part.Lid, (BurstAt, 0, LidY, 0), (1.05f, 1100, 1300, 0, Ease.OutQuad))
        .Rotation(Part.Lid, (BurstAt, 0, 0, 0), (1.05f, 0, 0, -80))
        .Position(Part.Item, (BurstAt, 0, -100, 0), (1, 0, 250, 0, Ease.OutBack))
        .Scale(Part.Item, (BurstAt, 0), (1, 1, Ease.OutBack))
        .Scale(Part.Name, (0.85f, 0), (1.15f, 1, Ease.OutBack));

    private static readonly AnimationGraph Graph = OfferFrame.Graph(Rattle, Unwrap, BurstAt);

    /// <summary>
    /// Follows the frame's three slots, in the order in which Build passes the nodes to Animate.
    /// </summary>
    private enum Part { Gift = OfferFrame.FirstFreeSlot, Lid, Item, Name }

    public static MicroGameManager Build()
    {
        var frame = new OfferFrame("Mystery box");
        var content = frame.Content;
        content.Sunburst(1400, Palette.Gold.WithAlpha(0.7f)).At(0, 130);
        content.Icon(Skins.Glow, 1000).At(0, 130).Color = Palette.Gold.Lighter(0.4f);
        Effects.Shimmer(content).At(0, 100).Scaled(2.6f).InRealTime();
        content.Banner("MYSTERY BOX", Palette.Violet, 700).Node.Parent!.At(0, 610);
        // Added before the gift, so the box covers it and the prize comes up from behind. It has
        // no size until the burst.
        var item = content.Icon(Icons.Star, 460).Scaled(0);
        var gift = content.Box("Gift").Sized(GiftSize);
        gift.Icon(GiftPictures.Box, GiftSize);
        // A child of the gift, so it tilts and squashes with the box while keeping its own track
        // for the flight.
        var lid = gift.Icon(GiftPictures.Lid, GiftSize).At(0, LidY);
        var name = content.Text("", TextStyles.Praise with { Size = 110 }).Sized(900, 150).At(0, -70).Scaled(0);

        var animator = frame.Animate(Graph, gift, lid.Node, item.Node, name.Node);
        var view = new OfferView(animator, item, name, frame.NoThanks, frame.Buttons.AdButton("OPEN"));
        return frame.Root.Add(new MysteryBox(view) { Is2DGame = true, MainObject = frame.Root }).InHolder();
    }
}
