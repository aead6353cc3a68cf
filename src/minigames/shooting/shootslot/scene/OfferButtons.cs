/*
 * Builds the offer as a hidden node with two pressable keys, and hands their inputs to the
 * ShootSlotUIManager that it returns. That manager shows the node with Open, and shrinks the keys
 * once the ad has been watched.
 */
using Art;
using Engine.UI;

namespace MiniGames.ShootSlot;

/// <summary>The offer's two solid buttons, which float in front of the tee.</summary>
internal static class OfferButtons
{
    private const float Depth = 0.06f;

    private static readonly Vector2 WatchSize = new(0.84f, 0.22f);
    private static readonly Vector2 DeclineSize = new(0.56f, 0.15f);
    /// <summary>
    /// Static fields are set in the order they are written, so the sizes must stay above the meshes
    /// or the keys would be built with size zero.
    /// </summary>
    private static readonly Mesh Watch = Key(WatchSize, Palette.Violet);
    private static readonly Mesh Decline = Key(DeclineSize, Palette.Slate);

    public static ShootSlotUIManager Create(Node parent)
    {
        var root = parent.Child("Offer", new(0, 1.71f, -4)).Turned(7, 0, 0).Inactive();
        // The words sit 0.09 off centre to leave room for the ad icon at -0.27.
        var (rewarded, face) = Button(root, Watch, WatchSize, "+1 BALL", new(0.09f, 0.135f));
        face.Child("Icon", new(-0.27f, 0, -Depth)).Add(new WorldSprite(Icons.Ad, 0.16f));
        return root.Add(new ShootSlotUIManager
        {
            InputRewarded = rewarded,
            InputNoThanks = Button(root, Decline, DeclineSize, "No thanks", new(0, 0.085f)).Input.At(0, -0.25f, 0),
        });
    }

    private static (ShootSlotInputManager Input, Node Face) Button(
        Node root, Mesh key, Vector2 size, string text, Caption words)
    {
        var button = root.Child(text);
        // The face starts at scale 0 and is the Animator's only target. The collider and input sit
        // on the button itself, so the face's scale does not affect them.
        var face = button.Show("Face", key, Materials.Glossy, castsShadow: false).Node.Scaled(0);
        face.Child("Text", new(words.X, 0, -Depth))
            .Add(new WorldLabel(text, TextStyles.Heading with { Wraps = false }) { Size = words.Size });
        button.Add(new Animator { Graph = SlotClips.Beckoning, Targets = [face] });
        button.Add(new BoxCollider { Size = size.WithZ(Depth) });
        return (button.Add(new ShootSlotInputManager()), face);
    }

    private static Mesh Key(Vector2 size, Color color) => MeshBuilder.Lazy(mesh =>
    {
        // A white rim, 0.0175 wider on each side and set 0.03 back, so that the coloured key
        // stands out from it. The collider leaves the rim out.
        var edge = size + new Vector2(0.035f);
        mesh.Extrude(Outlines.RoundedRectangle(edge.X, edge.Y, edge.Y * 0.4f, 6), Depth, Palette.White, 0.008f).At(0, 0, 0.03f);
        mesh.Extrude(Outlines.RoundedRectangle(size.X, size.Y, size.Y * 0.4f, 6), Depth, color, 0.02f)
            .Gradient(color, color.Lighter(0.25f));
    });

    private readonly record struct Caption(float X, float Size);
}
