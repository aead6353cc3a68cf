using Art;
using Engine.UI;

namespace MiniGames.Bonus;

/// <summary>The lit sign that floats above the hoop on balloons, with the clock and the count of baskets.</summary>
internal sealed record Marquee(Node Node, WorldLabel Clock, WorldLabel Baskets)
{
    public const float Width = 2.1f;
    private const float Height = 0.58f;
    private const float Face = -0.07f;
    private const float ClockX = -0.4f;

    // Where it is in the shooting view, and how wide, whatever the course.
    private const float PixelsWide = 530;
    private static readonly Vector2 OnScreen = new(465, 1590);

    private static readonly Color Glass = Color.Hex(0x141833);
    private static readonly TextStyle Digits = new() { Wraps = false };

    private static readonly Mesh Case = MeshBuilder.Lazy(mesh =>
    {
        mesh.Extrude(Outlines.RoundedRectangle(Width, Height, 0.16f), -2 * Face, Palette.Coral, bevel: 0.025f);
        mesh.Polygon(Outlines.RoundedRectangle(Width - 0.2f, Height - 0.19f, 0.08f), Glass).At(0, 0, Face - 0.004f);
        mesh.Quad(0.02f, 0.3f, Palette.Slate).At(0.12f, 0, Face - 0.008f);
        foreach (var x in Outlines.Spread(-0.9f, 0.9f, 13))
            mesh.Sphere(0.032f, Palette.Gold.Lighter(0.5f), 8).At(x, 0.24f, Face).Copy().At(x, -0.24f, Face);
    }, detail: 0.7f);

    public static Marquee Create(Node root, Camera camera, BonusCourse layout)
    {
        var ray = camera.RayThrough(OnScreen);

        // It is nearer than the shooter, so that no ball and no confetti ever hides the time.
        var distance = Vector3.Distance(ray.Origin, layout.Spot.Position) - 1;
        var width = Vector3.Distance(ray.At(distance), camera.RayThrough(OnScreen + new Vector2(PixelsWide, 0)).At(distance));
        var marquee = root.Child("Marquee", ray.At(distance)).Turned(camera.Node.Euler.Y).Scaled(width / Width);
        var sign = marquee.Child("Sign");
        sign.MoveLocalTo(Axis.Y, 0.04f, 1.4f).Eased(Ease.InOutSine).PingPong();

        sign.Show(Case, Materials.Unlit, castsShadow: false);
        sign.Show("Balloons", layout.Party.Bunches, Materials.Glossy, castsShadow: false).At(0, -0.12f, 0.1f);
        sign.Child("Ball", new(0.33f, 0, Face - 0.02f)).Add(new WorldSprite(Icons.Ball, height: 0.29f));
        return new Marquee(marquee,
            Write(sign, Bonus_Timer.Format(Bonus_Timer.RunSeconds), ClockX, Color.White), Write(sign, "00", 0.7f, Palette.Gold));
    }

    private static WorldLabel Write(Node sign, string text, float x, Color color) =>
        sign.Child("Digits", new(x, 0, Face - 0.03f)).Add(new WorldLabel(text, Digits) { Size = 0.37f, Tint = color });
}
