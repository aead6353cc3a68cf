/*
 * Makes the wall in two halves that read the same Layout. Frame models the fixed parts, and
 * reaches the scene through Layout.Wall; Build shows that scenery and adds what changes in play:
 * the lamps, the counters and their controller. Both take lamp positions from layout.Lamps, so
 * each lamp sits in its socket.
 */
using Art;
using Engine.UI;

namespace MiniGames.WallLightReflexScripts;

/// <summary>The reflex wall: a pane of tinted glass on z = 0, in a neon frame, with the scoreboard on top.</summary>
internal static class WallModel
{
    private const float Width = 2.2f;
    private const float Height = 2.3f;
    private const float MiddleY = 1.42f;
    /// <summary>
    /// The board is 0.48 high, so its lower edge, 2.56, just meets the top of the pane at 1.42 +
    /// 1.15 = 2.57.
    /// </summary>
    private const float BoardY = 2.8f;
    private const float CounterX = 0.42f;

    /// <summary>
    /// Centred on the origin, so whatever uses it has to raise it by MiddleY.
    /// </summary>
    private static readonly Vector2[] Outline = Outlines.RoundedRectangle(Width, Height, 0.42f, steps: 8);
    private static readonly Mesh Pane =
        MeshBuilder.Lazy(mesh => mesh.Polygon(Outline, Palette.Ink.WithAlpha(0.56f)).At(0, MiddleY, 0.03f));

    public static WallLightReflexWallController Build(Node node, Layout layout)
    {
        layout.Wall.Show(node);
        // Below the 2 of a lamp's glow, so that the glow is drawn over the glass.
        node.Show(Pane, Materials.Veil, castsShadow: false).SortOrder = 1;
        return node.Add(new WallLightReflexWallController
        {
            Lights = [.. layout.Lamps.Select(spot => Lamp.Create(node, spot.WithZ()))],
            SuccessText = Counter(node, -CounterX, Palette.Green),
            FailText = Counter(node, CounterX, Palette.Red),
            NewLightsTimeInterval = layout.WaveSeconds,
            TotalLightCount = layout.LightCount,
            SpeedUp = layout.SpeedUp,
        });
    }

    public static void Frame(MeshBuilder mesh, Layout layout)
    {
        var (glow, accent, metal) = (layout.Arcade.Glow, layout.Arcade.Accent, layout.Arcade.Paint.Lighter(0.15f));
        // The first point is repeated at the end to close the loop.
        mesh.Tube([.. Outline.Append(Outline[0]).Select(point => point.WithZ(0.04f))], 0.065f, metal).At(0, MiddleY, 0);
        mesh.NeonTube(Outline, 0.05f, glow, closed: true).At(0, MiddleY, -0.035f);
        mesh.Box(0.2f, 0.3f, 0.16f, metal).On(0.62f, 0, 0.06f).MirroredInX();
        mesh.Box(0.34f, 0.1f, 0.5f, metal, 0.04f).On(0.62f, 0, 0.06f).MirroredInX();
        // Each arm runs to the frame on its lamp's side, at x 1.07. The rounded corner still
        // passes there at height 2.3, hence the cap. A lamp at x 0 would have sign 0 and an arm
        // that misses the frame.
        foreach (var spot in layout.Lamps)
            mesh.Rod(spot.WithZ(0.02f), new(MathF.Sign(spot.X) * Width / 2.06f, MathF.Min(spot.Y, 2.3f), 0.04f), 0.018f, metal);
        foreach (var spot in layout.Lamps)
        {
            mesh.Cylinder(Lamp.Radius + 0.035f, 0.07f, Palette.Steel, sides: 24).Turned(90, 0, 0).At(spot.WithZ(-0.01f));
            mesh.Ring(Lamp.Radius + 0.035f, Lamp.Radius + 0.05f, accent, sides: 24).At(spot.WithZ()).Shining();
        }

        Scoreboard(mesh, metal, accent).At(0, BoardY, 0);
        // Lies under the player, so its z has to follow PlayerSpot in the template.
        mesh.Plaque(1.7f, 0.7f, Palette.Ink, 0.3f).AsCoat(0, z: -0.5f);
        mesh.NeonTube(Outlines.RoundedRectangle(1.7f, 0.7f, 0.3f), 0.035f, accent, closed: true).Flat().At(0, 0.004f, -0.5f);
    }

    private static Shape Scoreboard(MeshBuilder mesh, Color metal, Color accent) => mesh.Group(() =>
    {
        mesh.Box(1.72f, 0.48f, 0.18f, metal, 0.08f).At(0, 0, 0.02f);
        // The windows' fronts are at -0.075, so the counters, at -0.09, show before them. Moving
        // CounterX moves both.
        mesh.Plaque(0.76f, 0.36f, Palette.Ink.Darker(0.3f)).At(CounterX - 0.02f, 0, -0.075f).Shining().MirroredInX();
        mesh.NeonTube(Outlines.RoundedRectangle(1.66f, 0.44f, 0.09f), 0.022f, accent, closed: true).At(0, 0, -0.078f);
    });

    private static WorldLabel Counter(Node wall, float x, Color color)
    {
        var window = wall.Child("Counter", new(x, BoardY, -0.09f));
        // The side decides the mark: negative x is the success counter, with the check.
        window.Child("Mark", new(-0.2f, 0, 0)).Add(new WorldSprite(x < 0 ? Icons.Check : Icons.Cross, height: 0.24f));
        return window.Child("Digits", new(0.13f, 0, 0))
            .Add(new WorldLabel("00", new TextStyle { Color = color.Lighter(0.35f) }) { Size = 0.32f });
    }
}
