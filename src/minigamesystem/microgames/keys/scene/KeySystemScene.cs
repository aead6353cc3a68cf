/*
 * Builds the node tree, meshes and animations of the key system and hands them to a
 * ChestroomKeySystemMicroGame, which runs them. Build makes a root with two overlays: Slots lays
 * out the sockets and the single key that flies to them, and Bubble makes the drifting item with
 * its animator. Both get their keys from Key. Meshes, clips and the graph are static and shared
 * between builds, while nodes and components are made anew each time.
 */
using Art;
using Engine.UI;

namespace MiniGameSystem;

/// <summary>A soap bubble with a key in it, and three sockets under the money counter. Sizes are in pixels.</summary>
public static class KeySystemScene
{
    private const float Speed = 190;
    private const float Radius = 100;
    private const float SlotSpacing = 88;
    private const float KeyTilt = -35;

    /// <summary>
    /// Negative values lead left and down from the top right anchor that Slot sets; the safe area's
    /// top is included to keep the row below it.
    /// </summary>
    private static readonly Vector2 LastSlotFromTopRight = new(-66, -SafeArea.Top - 180);

    /// <summary>
    /// Bands from the centre outwards: an even fill to 62, a blend to 97, a white rim to 101 and an
    /// ink outline to 107.
    /// </summary>
    private static readonly Mesh Film = MeshBuilder.Lazy(mesh =>
    {
        var (clear, tint) = (Palette.Violet.WithAlpha(0.6f), Palette.Sky.WithAlpha(0.95f));
        mesh.Ring(Radius - 3, Radius + 1, Palette.White, sides: 40);
        mesh.Ring(Radius + 1, Radius + 7, Palette.Ink, sides: 40);
        mesh.Ring(Radius * 0.62f, Radius - 3, clear, tint, 40);
        mesh.Disc(Radius * 0.62f, clear, sides: 40);
    });

    private static readonly Mesh Gleam = MeshBuilder.Lazy(mesh =>
    {
        mesh.Stroke(Outlines.Arc(Radius * 0.76f, 112, 158), 11, Palette.White.WithAlpha(0.9f));
        mesh.Disc(6, Palette.White).At(-4, Radius * 0.76f, 0);
        mesh.Stroke(Outlines.Arc(Radius * 0.82f, -70, -15), 7, Palette.Pink.WithAlpha(0.8f));
    });

    private static readonly Mesh Socket = MeshBuilder.Lazy(mesh =>
    {
        mesh.Ring(37, 42, Palette.White, sides: 32);
        mesh.Disc(37, Palette.Ink.WithAlpha(0.72f), sides: 32);
    });

    private static readonly Material Hollow =
        new() { IsLit = false, TakesFog = false, Color = Color.Black, Glow = Palette.Slate };

    /// <summary>
    /// Width and height change in opposition, and 1.03 x 0.97 is about 1, so the bubble wobbles
    /// without seeming to grow.
    /// </summary>
    private static readonly Clip Idle = new Clip(KeyBubbleMoves.Idle, 2.4f) { Loops = true }
        .Scale(Part.Bubble, (0, 1.03f, 0.97f, 1), (1.2f, 0.97f, 1.03f, 1))
        .Rotation(Part.Key, (0, 0, -35, -8), (1.2f, 0, 35, 8));

    /// <summary>
    /// The bubble swells for 0.08 s and vanishes, with the key that is its child. The burst hangs
    /// on the item instead, so hiding the bubble does not cut it off.
    /// </summary>
    private static readonly Clip Pop = new Clip(KeyBubbleMoves.Pop, 0.5f)
        .Scale(Part.Bubble, (0, 1), (0.08f, 1.3f))
        .Active(Part.Bubble, (0, true), (0.08f, false))
        .Active(Part.Burst, (0, true));

    /// <summary>
    /// Must stay below Idle and Pop: static fields initialise in text order, so higher up it would
    /// take in null clips. KeyBubbleMoves names this field in a string, which a rename has to
    /// follow.
    /// </summary>
    private static readonly AnimationGraph Graph = new AnimationGraph()
        .Triggered(KeyBubbleMoves.Reset, new Clip(KeyBubbleMoves.Reset, 0).Scale(Part.Bubble, (0, 0.01f)), fade: 0).State(Idle)
        .Triggered(KeyBubbleMoves.Open, FloatingLayer.Appear, then: KeyBubbleMoves.Idle, fade: 0)
        .Triggered(KeyBubbleMoves.Hit, FloatingLayer.Wobble, then: KeyBubbleMoves.Idle)
        .Triggered(KeyBubbleMoves.Pop, Pop, fade: 0);

    /// <summary>
    /// Same order as the animator's Targets in Bubble; change both together.
    /// </summary>
    private enum Part { Bubble, Key, Burst }

    public static ChestroomKeySystemMicroGame Build()
    {
        var root = new Node("Key system");
        Box.Of(root);
        return root.Add(new ChestroomKeySystemMicroGame
        {
            Is2DGame = true,
            TimeScale = 1,
            KeySlots = Slots(root.Box("Slots")),
            KeyBubbleOverlayUI = Bubble(root.Box("Bubble").At(360, 220)),
        });
    }

    private static Floating3DRewardedKeyBubbleOverlayUI Bubble(Node overlay)
    {
        // 220 across, which leaves 3 on each side of the film's outer radius of 107.
        var item = overlay.Box("Item").Sized(2 * Radius + 20);
        var bubble = item.Child("Bubble");
        bubble.ShowFloating("Film", Film, FloatingLayer.Veil).At(0, 0, 60);
        bubble.ShowFloating("Gleam", Gleam, FloatingLayer.Veil).At(0, 0, -60);
        var key = Key(bubble, 340);
        var burst = Effects.Sparkles(item).InRealTime().Inactive();
        return overlay.Add(new Floating3DRewardedKeyBubbleOverlayUI
        {
            Item = item.Add(new Floating3DRewardedKeyBubbleUIElement
            {
                Speed = Speed,
                MovementCurve = FloatingLayer.Drift,
                OnlyBounceFromEdges = true,
                KeyObject = key,
                Animator = item.Add(new Animator { Graph = Graph, Targets = [bubble, key, burst], InRealTime = true }),
            }),
        });
    }

    /// <summary>
    /// Reversed so that index 0 is the leftmost socket: 2, 1 and 0 places from the right give x =
    /// -242, -154 and -66. The key count serves as the slot index, so the row fills from left to
    /// right.
    /// </summary>
    private static KeySlotsRect3DOverlayUI Slots(Node overlay) => overlay.Add(new KeySlotsRect3DOverlayUI
    {
        KeySlots = [.. Enumerable.Range(0, ChestroomKeySystemMicroGame.KeysForChestroom).Reverse().Select(i => Slot(overlay, i))],
        MovingKey = Key(overlay, 300).Inactive(),
    });

    private static KeySlotRect3DOverlayUIElement Slot(Node overlay, int placesFromRight)
    {
        var slot = overlay.Box("Slot").Sized(SlotSpacing);
        slot.ShowFloating("Socket", Socket, FloatingLayer.Veil).At(0, 0, 200);
        // Stays active throughout; KeySlot switches only the larger key, set at another depth.
        Key(slot, 120, Hollow).At(0, 0, 160);
        return slot.Add(new KeySlotRect3DOverlayUIElement
        {
            Anchor = Vector2.One,
            RectTransform = new Rect(LastSlotFromTopRight.X - placesFromRight * SlotSpacing, LastSlotFromTopRight.Y, 0, 0),
            KeySlot = slot.Add(new KeySlot { ActiveKey = Key(slot, 165).At(0, 0, 120).Inactive() }),
            Sparkles = Effects.Sparkles(slot).Scaled(0.6f).InRealTime().OnCue(),
        });
    }

    /// <summary>
    /// The tilt sits on the inner model, so Idle can turn the outer node without overwriting it.
    /// </summary>
    private static Node Key(Node parent, float scale, Material? material = null)
    {
        var key = parent.Child("Key");
        key.ShowFloating("Model", Prizes.KeyMesh, material).Scaled(scale).Turned(0, 0, KeyTilt);
        return key;
    }
}
