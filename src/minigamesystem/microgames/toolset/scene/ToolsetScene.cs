/*
 * Builds the toolset's tray with its three slots, and the graph that moves it. ToolsetMicroGame
 * fires the triggers: Open slides the tray in, the two unlocking triggers swell a slot, and Close
 * slides it out and announces Closed, on which the micro-game deactivates. Slots are listed by
 * item id, because the micro-game indexes them with it.
 */
using Art;
using Engine.UI;

namespace MiniGameSystem;

/// <summary>A tray of three slots that slides in at the left edge, below the HUD's buttons.</summary>
public static class ToolsetScene
{
    private const float SlotSize = 132;
    private const float SlotPitch = 182;
    private const float Away = -240;

    private static readonly AnimationGraph Graph = new AnimationGraph()
        .State(new Clip(ToolsetMoves.Away, 0).Position(Part.Tray, (0, Away, 0, 0)))
        .Triggered(ToolsetMoves.Open, new Clip(ToolsetMoves.Open, 0.4f)
            .Position(Part.Tray, (0, Away, 0, 0), (0.4f, 0, 0, 0, Ease.OutBack)), fade: 0)
        .Triggered(ToolsetMoves.BuyPaid, Swell(ToolsetMoves.BuyPaid, Part.CoinSlot))
        .Triggered(ToolsetMoves.GetRewarded, Swell(ToolsetMoves.GetRewarded, Part.AdSlot))
        .Triggered(ToolsetMoves.Close, new Clip(ToolsetMoves.Close, 0.3f)
            .Position(Part.Tray, (0, 0, 0, 0), (0.3f, Away, 0, 0, Ease.InBack))
            .Event(0.3f, ToolsetMoves.Closed));

    /// <summary>
    /// Matches the order of the parts array in Build. The free slot is absent because it is not
    /// unlocked and so does not swell.
    /// </summary>
    private enum Part { Tray, CoinSlot, AdSlot }

    public static MicroGameManager Build()
    {
        var root = new Node("Toolset").Add(new Box()).Node;
        // The outer box holds the anchor offset, as the clips move the tray itself between x = 0
        // and Away and would overwrite an offset of its own.
        var tray = root.Box("Edge").Sized(0).AnchoredLeft(x: 100, y: 60).Box("Tray").Sized(SlotSize + 36, SlotPitch * 3 + 16);
        tray.Plate(Skins.Card, Palette.Ink.WithAlpha(0.55f)).BlocksPointer = true;

        var free = Slot(tray, ToolsetMicroGame.FreeItem);
        var coin = Lockable(Slot(tray, ToolsetMicroGame.CoinItem));
        var ad = Lockable(Slot(tray, ToolsetMicroGame.AdItem));
        Tag(ad.Tag!, Icons.Ad, Palette.Violet).Text = "GET";

        Node[] parts = [tray, coin.Button.Node, ad.Button.Node];
        return root.Add(new ToolsetMicroGame
        {
            Is2DGame = true,
            TimeScale = 1,
            StayOpen = true,
            Slots = [free, coin, ad],
            PriceAvailable = Tag(coin.Tag!, Icons.Coin, Palette.Green),
            PriceLocked = Tag(coin.Tag!, Icons.Coin, Palette.Slate),
            RewardedEffect = Effects.Sparkles(ad.Button).InRealTime().OnCue(),
            Animator = root.Add(new Animator { Graph = Graph, InRealTime = true, Targets = parts }),
            MainObject = root,
        }).InHolder();
    }

    private static Clip Swell(string name, Part slot) =>
        new Clip(name, 0.6f).Scale(slot, (0, 1), (0.2f, 1.3f), (0.6f, 1, Ease.OutBack));

    private static ToolsetSlot Slot(Node tray, int item)
    {
        // Items run from top to bottom: ids 0, 1 and 2 land at y = 194, 12 and -170.
        var button = tray.Box($"Slot {item}").Sized(SlotSize).At(0, (1 - item) * SlotPitch + 12).Add(new Button());
        var frame = button.EdgedPlate(Skins.Card, ToolsetSlot.RegularColor);
        button.Plate(Skins.Card, Palette.Cream).Inset(10).BorderScale = 0.78f;
        var picture = button.Icon(Icons.Star, 96);
        button.Pressed += () => picture.Scaled(0.88f);
        button.Released += () => picture.Scaled(1);
        // Shares its corner with the lock, which works because Show activates at most one of the
        // two.
        return new ToolsetSlot(button, picture, frame) { Tick = button.Icon(Icons.Check, 62).AnchoredTopRight(-10, -12).Node };
    }

    /// <summary>
    /// The copy keeps the same button, picture, frame and tick, and adds its nodes to that button.
    /// A slot not passed through here keeps them null, and Show skips them.
    /// </summary>
    private static ToolsetSlot Lockable(ToolsetSlot slot) => slot with
    {
        Lock = slot.Button.Icon(Icons.Lock, 58).AnchoredTopRight(-10, -12).Node,
        Tag = slot.Button.Box("Tag").Sized(146, 46).AnchoredBottom(),
    };

    /// <summary>
    /// The label has to sit directly under its own Look box: the micro-game switches between the
    /// two coin prices, stacked in one place, by activating each label's parent.
    /// </summary>
    private static Label Tag(Node place, Sprite icon, Color color)
    {
        var tag = place.Box("Look");
        tag.EdgedPlate(Skins.Pill, color);
        tag.Icon(icon, 50).AnchoredLeft(x: 22);
        return tag.Heading("", 38).Sized(94, 46).At(22, 0);
    }
}
