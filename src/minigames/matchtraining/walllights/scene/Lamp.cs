/*
 * Builds a lamp as a node with a collider, a bulb, a glow, an animator and the controller that
 * scores it. The Play trigger runs Flash, whose "State" events tell the controller when a press
 * starts and stops counting. A press does not cut the clip short; the controller just ignores the
 * later 0.
 */
using Art;

namespace MiniGames.WallLightReflexScripts;

/// <summary>
/// A lamp of the wall. It is gold while it waits, inside a ring that closes as its time runs out, and then fades, pressed or
/// not.
/// </summary>
[AnimationNames(nameof(Graph))]
internal static class Lamp
{
    public const float Radius = 0.135f;

    /// <summary>How far its top stands out from the wall.</summary>
    public const float Bulge = 0.11f;

    /// <summary>The trigger of a lamp's animator: one light-up and fade.</summary>
    public const string Play = "Play";

    /// <summary>
    /// Wider than the bulb, to forgive a near miss. The closest lamps in Layouts are about 0.443
    /// apart, so two such spheres just fail to overlap.
    /// </summary>
    private const float PressRadius = 0.22f;
    private const float LitAt = 0.02f;
    /// <summary>
    /// 0.02 + 1.2 = 1.22 seconds at normal speed; at the controller's quicker 1.15 the lit time
    /// shrinks to about 1.04.
    /// </summary>
    private const float OutAt = LitAt + Layouts.LitSeconds;

    private static readonly Color Dark = Palette.Slate.Darker(0.2f);
    private static readonly Color Bright = Color.Hex(0xFFF03C);

    private static readonly Mesh Bulb = MeshBuilder.Lazy(mesh =>
    {
        // The bulb's node stands at -0.04, so this depth brings its top to exactly Bulge.
        mesh.Ellipsoid(Radius, Radius, Bulge - 0.04f, Color.White, sides: 20).Shaded(0.14f);
        mesh.Ellipsoid(0.045f, 0.028f, 0.01f, Color.White, sides: 8).Turned(0, 0, 30).At(-0.04f, 0.06f, -0.058f);
    });

    private static readonly Mesh Glow = MeshBuilder.Lazy(mesh =>
    {
        mesh.Disc(0.17f, Color.White, Color.White.WithAlpha(0.7f), sides: 24);
        mesh.Ring(0.17f, 0.5f, Color.White.WithAlpha(0.7f), Color.White.WithAlpha(0), sides: 24);
        mesh.Ring(0.28f, 0.305f, Color.White, sides: 36);
    });

    /// <summary>
    /// The glow shrinks linearly, so its ring closes at an even pace, down to 0.58 * 0.28 = 0.16,
    /// just outside the bulb.
    /// </summary>
    private static readonly Clip Flash = new Clip(Play, OutAt + 0.45f)
        .Value(Look.Bulb, (0, Color.White), (0.12f, Bright), (OutAt, Bright), (OutAt + 0.45f, Dark))
        .Value(Look.Glow, (0, Palette.Gold), (OutAt - 0.05f, Palette.Orange))
        .Scale(Part.Bulb, (0, 1), (0.08f, 1.25f), (0.22f, 1.08f), (OutAt, 1))
        .Scale(Part.Glow, (0, 0.5f), (0.1f, 1.15f), (OutAt, 0.58f, Ease.Linear), (OutAt + 0.2f, 0))
        .Event(LitAt, "State", 1).Event(OutAt, "State", 0);

    private static readonly AnimationGraph Graph = new AnimationGraph().State("Dark")
        .Triggered(Play, Flash, then: "Dark", fade: 0);

    /// <summary>
    /// The order must match Targets in Create, as that of Look must match Channels.
    /// </summary>
    private enum Part { Bulb, Glow }

    private enum Look { Bulb, Glow }

    public static WallLightReflextLightController Create(Node wall, Vector3 position)
    {
        var node = wall.Child("Lamp", position);
        node.Add(new SphereCollider { Radius = PressRadius });
        var bulb = node.Show("Bulb", Bulb, Materials.Unlit, castsShadow: false).At(0, 0, -0.04f);
        var glow = node.Show("Glow", Glow, Materials.Glow, castsShadow: false).At(0, 0, -0.06f).Scaled(0);
        (bulb.Tint, glow.SortOrder) = (Dark, 2);

        Channel[] tints = [Channel.Tint(bulb), Channel.Tint(glow)];
        var animator = node.Add(new Animator { Graph = Graph, Targets = [bulb, glow], Channels = tints });
        return node.Add(new WallLightReflextLightController { Animator = animator });
    }
}
