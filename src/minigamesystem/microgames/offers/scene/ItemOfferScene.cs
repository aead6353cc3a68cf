/*
 * Builds two popups from one layout, which differ in title, colour, picture size and the component
 * that runs them. Build takes the scrim, buttons and confetti from OfferFrame, adds the showcase
 * and hands the parts to an OfferView. The animator loops Float while the offer waits and plays
 * Won when it is taken.
 */
using Art;
using Engine.UI;

namespace MiniGameSystem;

/// <summary>A card with the item afloat in a showcase, for the mini-games' items and the character's alike.</summary>
public static class ItemOfferScene
{
    private static readonly Clip Float = new Clip("Float", 2.4f) { Loops = true }
        .Position(Part.Item, (0, 0, 0, 0), (1.2f, 0, 20, 0))
        .Rotation(Part.Item, (0, 0, 0, 0), (0.6f, 0, 0, 3), (1.8f, 0, 0, -3));

    /// <summary>
    /// OfferFrame.Graph shrinks the screen in the last 0.25 seconds of this clip, from 1.45 to 1.7.
    /// The stamp is full size at 0.5, which leaves it about a second to be read.
    /// </summary>
    private static readonly Clip Won = new Clip("Open", 1.7f)
        .Scale(Part.Item, (0, 1), (0.12f, 0.85f), (0.4f, 1.15f, Ease.OutBack))
        .Scale(Part.Stamp, (0.2f, 0), (0.5f, 1, Ease.OutBack));

    private static readonly AnimationGraph Graph = OfferFrame.Graph(Float, Won, revealAt: 0.15f);

    /// <summary>
    /// Numbered from the first slot after the frame's own three. The order must match the nodes
    /// that Build passes to Animate, or the clips move the wrong ones.
    /// </summary>
    private enum Part { Item = OfferFrame.FirstFreeSlot, Stamp }

    public static MicroGameManager BuildItemOffer()
    {
        var (root, view) = Build("NEW GEAR!", Palette.Blue, isPortrait: false);
        return root.Add(new RewardedObjectPopup(view) { Is2DGame = true, MainObject = root }).InHolder();
    }

    public static MicroGameManager BuildHeadOffer()
    {
        var (root, view) = Build("NEW LOOK!", Palette.Teal, isPortrait: true);
        return root.Add(new CustomizableCharacterPopup(view) { Is2DGame = true, MainObject = root }).InHolder();
    }

    private static (Node Root, OfferView View) Build(string title, Color color, bool isPortrait)
    {
        var frame = new OfferFrame("Offer");
        var panel = frame.Content.Panel(840, 900, title, Palette.Coral).At(0, 170);
        var showcase = panel.Box("Showcase").Sized(720, 600).At(0, 40);
        showcase.EdgedPlate(Skins.Card, color);
        var inside = showcase.Box("Inside").Add(new Mask());
        inside.Sunburst(860, Palette.White.WithAlpha(0.5f));
        inside.Icon(Skins.Glow, 640).Color = Palette.Cream;
        Effects.Shimmer(inside).Scaled(2).InRealTime();
        // Only an item floats above a shadow. The picture itself sits in a stand that holds its
        // offset, because Float writes the picture's position from zero and would otherwise undo
        // that offset.
        if (!isPortrait) inside.Box("Shadow").Sized(300, 50).At(0, -235).Plate(Skins.Disc, Palette.Ink.WithAlpha(0.22f));

        // A portrait is cut off at the chest, so it rises from the showcase's lower edge.
        var item = inside.Box("Stand").At(0, isPortrait ? -30 : 10).Icon(Icons.Star, isPortrait ? 620 : 420);

        var name = panel.Text("", TextStyles.Body with { Size = 88 }).Sized(720, 120).At(0, -355);
        // Starts at scale zero, so it stays unseen until Won springs it up.
        var stamp = frame.Content.Text("IT'S YOURS!", TextStyles.Praise).At(0, -450).Tilted(4).Scaled(0);
        var (watch, buy) = (frame.Buttons.AdButton("GET IT"), frame.Buttons.CoinButton(price: 0));
        return (frame.Root, new OfferView(frame.Animate(Graph, item.Node, stamp.Node), item, name, frame.NoThanks, watch, buy));
    }
}
