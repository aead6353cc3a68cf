using Art;
using Engine.UI;

namespace MiniGames.CatchThePass;

/// <summary>What is drawn on the court to show which way the player faces, and where the next pass comes from.</summary>
internal static class FloorMarks
{
    private const float Lift = 0.012f;

    private static readonly Sprite Alert = Pen.Icon(pen =>
    {
        pen.Sticker("M50 94L35 74A36 36 0 1 1 65 74z", Palette.Red);
        pen.Line("M50 21V44", Color.White, 13);
        pen.Fill(Pen.Circle(50, 62, 7), Color.White);
    });

    private static readonly Mesh Halo = MeshBuilder.Lazy(mesh =>
    {
        mesh.Ring(0.52f, 0.66f, Palette.Red, sides: 36).Flat();
        mesh.Disc(0.52f, Color.White.WithAlpha(0.6f), sides: 36).Flat();
    });

    private static readonly Mesh Chevrons = MeshBuilder.Lazy(mesh =>
    {
        Vector2[] chevron = [new(-0.24f, -0.2f), new(0, 0), new(0.24f, -0.2f)];
        for (var i = 0; i < 3; i++)
        {
            mesh.Stroke(chevron, 0.19f, Color.White).Flat().At(0, Lift, 0.36f * i);
            mesh.Stroke(chevron, 0.11f, Palette.Red).Flat().At(0, 1.5f * Lift, 0.36f * i);
        }
    });

    /// <summary>A fan at the player's feet, as wide as the angle in which a ball is caught.</summary>
    public static Node CatchZone(Node player, float catchAngle) => player.Show("Catch zone", MeshBuilder.Lazy(mesh =>
    {
        var rim = Outlines.Arc(1.45f, 90 - catchAngle, 90 + catchAngle);
        Vector2[] fan = [.. rim, .. Enumerable.Reverse(Outlines.Arc(0.55f, 90 - catchAngle, 90 + catchAngle))];
        mesh.Stroke(fan, 0.06f, Color.White, closed: true).Flat().At(0, 0.004f, 0);
        mesh.Ring(0.52f, 0.58f, Color.White, sides: 40).Flat().At(0, 0.004f, 0);
        mesh.Polygon(fan, Palette.Green).Flat();
    }), Materials.Unlit, castsShadow: false).At(0, Lift, 0).Node;

    /// <summary>A hidden warning: a ring under a passer, arrows along the pass, and a sign overhead.</summary>
    public static Animator Indicator(Node passer, float distance, float yaw)
    {
        var root = passer.Child("Indicator", Vector3.Up * Lift).Inactive();
        var halo = root.Show("Halo", Halo, Materials.Veil, castsShadow: false);
        var chevrons = root.Child("Lane").At(0, 0, distance / 3).Show("Chevrons", Chevrons, Materials.Unlit, castsShadow: false);
        var alert = root.Child("Alert").At(0, 2.4f, 0).Turned(CatchThePassTemplate.Pitch, -yaw, 0);
        alert.Add(new WorldSprite(Alert, 0.62f));
        return root.Add(
            new Animator { Graph = IndicatorMoves.Graph, Targets = [halo, chevrons, alert], RewindsWhenHidden = true });
    }
}
