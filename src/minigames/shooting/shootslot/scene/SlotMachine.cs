/*
 * Builds the cabinet with its hoop, reels, lights and counter, and returns handles to the parts
 * that change during play. Create makes the nodes that several parts share, then fills the record,
 * whose arguments are positional: the four animators in a row have the same type, so a swapped
 * pair would still compile. Each reel is a drum under an axle. The idle animation rocks the axle
 * and SlotBehaviour sits on the drum, which keeps the two motions on separate nodes.
 */
using Art;
using Engine.UI;

namespace MiniGames.ShootSlot;

/// <summary>The slot machine with its hoop, and the parts of it that the game works.</summary>
public sealed record SlotMachine(
    HoopModel Hoop, SlotReels Reels, Animator SlotAnim, Animator DiamondAnim, Animator LightsAnim, Animator WinStrokes,
    Animator BallCounter, WorldLabel BallCounterText, IReadOnlyList<WorldSprite> PrizePictures, ParticleEmitter Payout)
{
    private const float SymbolSize = 0.45f;
    /// <summary>
    /// Slightly nearer the player than the cabinet's front, as the player's side is negative z, so
    /// flat pictures do not sink into the surface.
    /// </summary>
    private const float Print = Cabinet.Front - 0.04f;

    public static SlotMachine Create(Node parent)
    {
        var root = parent.Child("Machine");
        Cabinet.Body.Show(root);
        root.Show("Shade", Cabinet.Shade, Materials.Veil, castsShadow: false).At(0, Cabinet.PayLine, Cabinet.Front);

        // The number of reels follows ReelStrip.Start, but AxleOf and the tracks of
        // SlotClips.Reels are laid out for three.
        Node[] axles = [.. ReelStrip.Start.Select((_, i) => root.Child("Axle", AxleOf(i)))];
        Node[] bulbs = [.. Cabinet.Bulbs.Select(set => Lit(root, set))];
        var strokes = root.Show("Win strokes", Cabinet.WinStrokes, Materials.Unlit, castsShadow: false)
            .At(0, Cabinet.PayLine, Print).Node.Inactive();

        var counter = root.Child("Counter", new(0.55f, Cabinet.ApronHeight, Print)).Inactive();
        // The animator scales this node, so the ball picture and the number grow together while
        // the counter stays in place.
        var face = counter.Child("Face");
        Picture(face, Icons.Ball, 0.18f).At(-0.17f, 0, 0);
        return new SlotMachine(
            MountHoop(root),
            root.Add(new SlotReels { SlotBehaviours = [.. axles.Zip(ReelStrip.Start, Reel)] }),
            Animate(root.Child("Idling"), SlotClips.Reels, axles),
            Diamond(root),
            Animate(root.Child("Lights"), SlotClips.Bulbs, bulbs),
            Animate(strokes, SlotClips.WinStrokes, strokes),
            CounterAnimator(counter, face),
            face.Child("Text", new(0.09f, 0, 0)).Add(new WorldLabel("", new TextStyle { Wraps = false }) { Size = 0.2f }),
            [.. Outlines.Spread(-0.36f, 0.08f, 3).Select(x => PrizePicture(root, x))],
            Effects.CoinBurst(root).At(0, Cabinet.ApronHeight, 0).OnCue());
    }

    /// <summary>
    /// Reels 0, 1 and 2 stand at -1, 0 and +1 spacings, so the middle one is centred. The depth
    /// leaves the drum's nearest point 0.06 behind the cabinet's front.
    /// </summary>
    private static Vector3 AxleOf(int reel) =>
        new((reel - 1) * Cabinet.ReelSpacing, Cabinet.PayLine, Cabinet.Front + Cabinet.ReelRadius + 0.06f);

    private static Animator Animate(Node node, AnimationGraph graph, params Node[] targets) =>
        node.Add(new Animator { Graph = graph, Targets = [.. targets] });

    // It starts a moment after the counter is shown.
    private static Animator CounterAnimator(Node counter, Node face)
    {
        var animator = Animate(counter, SlotClips.Counter, face);
        animator.Enabled = false;
        return animator;
    }

    private static WorldSprite Picture(Node parent, Sprite sprite, float size) =>
        parent.Child("Picture").Add(new WorldSprite(sprite, size));

    private static WorldSprite PrizePicture(Node root, float x) =>
        Picture(root, Icons.Ball, 0.23f).At(x, Cabinet.ApronHeight, Print);

    /// <summary>
    /// Gives a set of bulbs its own node, so that one track can switch the whole set on or off.
    /// </summary>
    private static Node Lit(Node root, Scenery bulbs)
    {
        var node = root.Child("Bulbs");
        bulbs.Show(node);
        return node;
    }

    /// <summary>
    /// Each symbol hangs from a stop at the drum's centre, turned by its index and pushed out by
    /// the radius towards the player. They close the circle evenly only if RotationPerObject times
    /// the number of symbols is 360.
    /// </summary>
    private static SlotBehaviour Reel(Node axle, int startSymbol)
    {
        var drum = axle.Show("Reel", Cabinet.Drum, Materials.Unlit, castsShadow: false).Node;
        foreach (var (i, symbol) in ReelStrip.Symbols.Index())
            Picture(drum.Child("Stop").Turned(i * SlotBehaviour.RotationPerObject, 0, 0), symbol, SymbolSize)
                .At(0, 0, -Cabinet.ReelRadius);

        var reel = drum.Add(new SlotBehaviour { Curve = SlotClips.Spin });
        // The scripted spins are measured from ReelStrip.Start, so a reel that began on another
        // symbol would stop in the wrong place.
        reel.Show(startSymbol);
        return reel;
    }

    private static Animator Diamond(Node root)
    {
        var mount = root.Child("Diamond", new(0, Cabinet.RimHeight + 0.27f, Hoops.BoardDistance - 0.05f));
        var glow = Picture(mount, Skins.Glow, 0.9f).At(0, 0, 0.02f);
        glow.Tint = Palette.Gold;
        var lever = root.Show("Lever", Cabinet.Lever, Materials.Glossy).At(1.18f, Cabinet.PayLine - 0.2f, 0.55f);
        // The order matters: the graph's tracks 0, 1 and 2 are the gem, the glow and the lever.
        return Animate(mount, SlotClips.Diamond, Picture(mount, Icons.Gem, 0.28f).Node, glow.Node, lever.Node);
    }

    private static HoopModel MountHoop(Node root)
    {
        // Subtracting the model's own rim height puts the rim, not the model's origin, at
        // Cabinet.RimHeight.
        var hoop = root.Adopt(Hoops.Mounted(Palette.Gold)).At(0, Cabinet.RimHeight - Hoops.RimHeight, 0);

        // Board and ceiling are dead, so that a straight throw of any strength above the rim drops in.
        hoop.Frame.Add(new BoxCollider { Center = new(0, 4.6f, 0.77f), Size = new(2.1f, 3, 1), Bounciness = 0, Friction = 0 });
        // The underside is at 4.8, and the box reaches 4 units towards the player, which covers
        // the tee at -3.4.
        root.Child("Ceiling")
            .Add(new BoxCollider { Center = new(0, 5.3f, 0), Size = new(12, 1, 8), Bounciness = 0, Friction = 0 });
        root.Child("Case").Add(new BoxCollider { Center = new(0, 1, 0.8f), Size = new(2.1f, 2.6f, 1), Bounciness = 0.15f });
        return hoop.OnLayers(BasketballBehaviour.HOOP_LAYER, BasketballBehaviour.BUCKET_LAYER);
    }
}
