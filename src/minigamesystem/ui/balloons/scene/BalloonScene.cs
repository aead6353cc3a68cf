/*
 * Builds the two money balloons in code, from striped mesh to animation graph. Coins and Gems
 * differ in colours, icon, overlay type and position, and share Overlay, which sets up an inactive
 * item and hands it a factory. The floating element calls that factory when it has no balloon, so
 * a closed balloon is rebuilt, while meshes, clips and graph are shared statics. The event at the
 * end of the pop makes the element close its overlay.
 */
using Art;
using Engine.UI;

namespace MiniGameSystem;

/// <summary>The two money balloons: striped, with the prize for a basket. Sizes are in pixels.</summary>
public static class BalloonScene
{
    /// <summary>
    /// Printed on the tag and also handed to the holder that pays it, so the balloon shows what it
    /// gives, in either currency.
    /// </summary>
    private const int RewardAmount = 500;
    private const float Speed = 150;
    private const int Gores = 10;

    private static readonly Mesh CoinEnvelope = Envelope(Palette.Red, Palette.Cream);
    private static readonly Mesh GemEnvelope = Envelope(Palette.Violet, Palette.Sky.Lighter(0.4f));

    private static readonly Clip Sway = new Clip(BalloonMoves.Sway, 3) { Loops = true }
        .Rotation(Part.Balloon, (0, 0, 0, -5), (1.5f, 0, 0, 5));

    /// <summary>
    /// At 0.2 seconds the body has swollen to 1.35 and is swapped for the burst. The event waits
    /// until 1.2, which leaves the burst one second before the overlay closes.
    /// </summary>
    private static readonly Clip Pop = new Clip(BalloonMoves.Pop, 1.2f)
        .Scale(Part.Balloon, (0, 1), (0.2f, 1.35f, Ease.InQuad))
        .Active(Part.Balloon, (0, true), (0.2f, false))
        .Active(Part.Burst, (0, false), (0.2f, true))
        .Event(1.2f, BalloonMoves.Popped);

    private static readonly string[] Floating = [BalloonMoves.Open, BalloonMoves.Sway, BalloonMoves.Hit];

    /// <summary>
    /// Static fields initialise in textual order, so this must stay below the clips it uses and
    /// above Graph, which extends it.
    /// </summary>
    private static readonly AnimationGraph Popping = new AnimationGraph()
        .State(FloatingLayer.Appear).State(Sway).After(BalloonMoves.Open, BalloonMoves.Sway)
        .State(BalloonMoves.Hit, FloatingLayer.Wobble).After(BalloonMoves.Hit, BalloonMoves.Sway)
        .Triggered(BalloonMoves.Pop, Pop, fade: 0);

    // A bounce wobbles a floating balloon, and leaves a popping one to finish.
    private static readonly AnimationGraph Graph = Floating.Aggregate(Popping, (graph, state) =>
        graph.On(BalloonMoves.Hit, to: BalloonMoves.Hit, from: state));

    /// <summary>
    /// The order matches the animator's Targets in Balloon, body and then burst; change both
    /// together.
    /// </summary>
    private enum Part { Balloon, Burst }

    public static Floating3DRewardedMoneyBubbleOverlayUI Coins(Node layer) =>
        Overlay(layer, OverlayTypes.Floating3DRewardedPrimaryMoneyOverlayUI, CoinEnvelope, Icons.Coin).At(-380, 120);

    public static Floating3DRewardedMoneyBubbleOverlayUI Gems(Node layer) =>
        Overlay(layer, OverlayTypes.Floating3DRewardedSecondaryMoneyOverlayUI, GemEnvelope, Icons.Gem).At(380, -200);

    private static Floating3DRewardedMoneyBubbleOverlayUI Overlay(Node layer, OverlayTypes type, Mesh envelope, Sprite currency)
    {
        var overlay = layer.Box("Money balloon");
        var item = overlay.Box("Item").Sized(200, 270).Inactive().Add(new Floating3DRewardedMoneyBubbleUIElement
        {
            Speed = Speed,
            MovementCurve = FloatingLayer.Drift,
            OnlyBounceFromEdges = true,
            MoneyBubbleType = type,
            MoneyBubblePrefab = () => Balloon(envelope, currency),
        });
        return overlay.Add(new Floating3DRewardedMoneyBubbleOverlayUI(type) { Item = item });
    }

    private static MoneyBubbleAmountHolder Balloon(Mesh envelope, Sprite currency)
    {
        var root = new Node("Balloon");
        Box.Of(root);
        var balloon = root.Box("Body");
        balloon.ShowFloating("Envelope", envelope).At(0, 45, 0).RotateLocalBy(Vector3.Up, 360, 9).Loop().InRealTime();
        balloon.Icon(Icons.Ad, 84).At(0, 50);
        var tag = balloon.Box("Prize").Sized(190, 64).At(0, -112);
        tag.EdgedPlate(Skins.Pill, Palette.White);
        tag.Icon(currency, 76).At(-66, 0);
        tag.Text($"{RewardAmount}", TextStyles.Body).Sized(120, 60).At(26, 0);

        // Inactive until the pop clip switches it on.
        var burst = root.Box("Burst").Inactive();
        Effects.Sparkles(burst).InRealTime();
        Effects.Poof(burst).InRealTime();
        var animator = root.Add(new Animator { Graph = Graph, Targets = [balloon, burst], InRealTime = true });
        return root.Add(new MoneyBubbleAmountHolder { RewardAmount = RewardAmount, Animator = animator });
    }

    private static Mesh Envelope(Color first, Color second) => MeshBuilder.Lazy(mesh =>
    {
        Vector2[] profile = [new(24, -106), new(34, -90), new(52, -70), .. Outlines.Arc(88, -42, 90, 10)];
        // Ten gores of 36 degrees each: gore 3 is turned to 108 and takes the second colour. An
        // even count keeps the stripes alternating where the last gore meets the first.
        for (var gore = 0; gore < Gores; gore++)
            mesh.Lathe(profile, gore % 2 == 0 ? first : second, 3, 360f / Gores).Turned(gore * 360f / Gores).Shaded(0.15f);
        mesh.Torus(25, 6, Palette.Gold, 14, 6).At(0, -105, 0);
        // One rope, leaning outwards from the ring, is repeated at 0, 90, 180 and 270 degrees.
        for (var rope = 0; rope < 4; rope++)
            mesh.Rod(new(24, -105, 0), new(30, -140, 0), 2.5f, Palette.Ink, 4).Orbited(rope * 90);
    });
}
