/*
 * Makes the folding sign that shows the course's distance, from one shared mesh and a text label
 * of its own for each course.
 */
using Art;
using Engine.UI;
using MiniGames.Shots;

namespace MiniGames.Shooting;

/// <summary>The range's own small furniture.</summary>
internal static class RangeProps
{
    private const float SignLean = 14;

    private static readonly TextStyle SignText = new() { Color = Palette.Ink, Wraps = false };

    private static readonly Mesh Sign = MeshBuilder.Lazy(mesh =>
    {
        // The leaf is modelled hanging below the origin, so that the lean swings it about its top
        // edge. Only then is it lifted to 0.55 and copied, turned by 180 degrees, as the back
        // leaf.
        var leaf = mesh.Group(() =>
        {
            mesh.Extrude(Outlines.RoundedRectangle(0.78f, 0.44f, 0.09f), 0.04f, Palette.Ink.Lighter(0.15f), bevel: 0.012f)
                .At(0, -0.2f, 0);
            mesh.Polygon(Outlines.RoundedRectangle(0.68f, 0.34f, 0.06f), Palette.Cream).At(0, -0.2f, -0.024f);
            mesh.Capsule(0.025f, 0.24f, Palette.Slate, sides: 8).At(0.28f, -0.45f, 0.01f).MirroredInX();
        });
        leaf.Turned(SignLean, 0, 0).At(0, 0.55f, -0.02f).Copy().Orbited(180);
    });

    /// <summary>A folding sign on the shooter's right that says how far it is.</summary>
    public static void DistanceSign(Node course, ShootingSpot spot, Camera camera)
    {
        var sign = course.Show("Distance", Sign, Materials.Satin)
            .At(spot.ToWorld(new(1.15f, 0, 0.35f))).Scaled(0.8f).Turned(camera.Node.Euler.Y + 8);
        // Repeats the position and lean of the front leaf, so the text lies flat on it. Its depth
        // of -0.03 is just in front of the cream panel at -0.024. Change either together with the
        // mesh.
        var face = sign.Node.Child("Face", new(0, 0.55f, -0.02f)).Turned(SignLean, 0, 0);
        face.Child("Text", new(0, -0.2f, -0.03f))
            .Add(new WorldLabel($"{spot.Feet} ft", SignText) { Size = 0.26f, Area = new(0.6f, 0) });
    }
}
