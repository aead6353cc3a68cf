/*
 * Models the workshop's props as extension methods on MeshBuilder. Each method gathers its parts
 * into one group, so the caller can scale, turn and place the prop as a whole. Workshop places
 * them on the bench and along the wall, and ToolBoard reuses Hammer and Shears for the pair that
 * hang on it. The small offsets between parts keep faces out of one plane, so change a size
 * together with the offsets that depend on it.
 */
using Art;

namespace MiniGames.ShoeMaker_Minigame.ShoeMakerScripts;

/// <summary>Tools and stock. Tools are centred and upright; the rest stands on the origin. All face -z.</summary>
internal static class CobblersKit
{
    extension(MeshBuilder mesh)
    {
        public Shape Spool(Color thread) => mesh.Group(() =>
        {
            mesh.Cylinder(0.032f, 0.012f, Palette.Cream).On(0, 0, 0).Copy().At(0, 0.075f, 0);
            // The four bands are 0.016 apart but 0.017 tall, so they overlap slightly and no gap
            // shows between turns.
            foreach (var y in Outlines.Spread(0.02f, 0.068f, 4)) mesh.Cylinder(0.026f, 0.017f, thread, 0.005f).At(0, y, 0);
        });

        public Shape PaintPot(Color paint) => mesh.Group(() =>
        {
            mesh.Cylinder(0.042f, 0.075f, Palette.Mist).On(0, 0, 0);
            mesh.Cylinder(0.044f, 0.035f, paint, 0.002f).On(0, 0.018f, 0);
            // Starts 0.001 under the rim at 0.075 and ends at 0.078, so the paint covers the pot's
            // top without sharing its plane.
            mesh.Cylinder(0.035f, 0.004f, paint).On(0, 0.074f, 0);
            mesh.Capsule(new(0, 0.07f, 0), new(0.04f, 0.16f, 0.01f), 0.006f, Palette.Bark);
        });

        public Shape Hammer() => mesh.Group(() =>
        {
            mesh.Capsule(0.02f, 0.4f, Palette.Bark);
            mesh.Capsule(0.026f, 0.17f, Palette.Red).At(0, -0.13f, 0);
            mesh.Box(0.18f, 0.07f, 0.055f, Palette.Slate).At(0, 0.17f, 0);
        });

        public Shape Shears() => mesh.Group(() =>
        {
            // One blade runs from x 0.05 at the handle to x -0.06 at the tip; since it crosses the
            // middle, its mirror image crosses it.
            mesh.Extrude([new(0.05f, -0.1f), new(0.012f, 0.05f), new(-0.06f, 0.22f), new(-0.02f, 0)], 0.012f, Palette.Mist)
                .MirroredInX();
            mesh.Torus(0.04f, 0.013f, Palette.Blue).Turned(90, 0, 0).At(0.055f, -0.13f, 0).MirroredInX();
        });

        public Shape ToolBoard() => mesh.Group(() =>
        {
            mesh.Box(1.3f, 0.78f, 0.04f, Palette.Wood);
            // The holes sit at -0.022, just in front of the board's face at -0.02.
            foreach (var x in Outlines.Spread(-0.58f, 0.58f, 13))
                foreach (var y in Outlines.Spread(-0.32f, 0.32f, 8)) mesh.Disc(0.009f, Palette.Bark, sides: 6).At(x, y, -0.022f);
            mesh.Hammer().At(-0.25f, 0.08f, -0.05f);
            mesh.Shears().At(0, 0.08f, -0.04f);
            // The gap between -0.43 and 0.2 leaves room for the hammer and the shears.
            foreach (var (i, x) in ((float[])[-0.52f, -0.43f, 0.2f, 0.3f, 0.4f]).Index())
            {
                mesh.Capsule(0.007f, 0.24f, Palette.Slate).At(x, 0.04f, -0.04f);
                mesh.Capsule(0.027f, 0.14f, Palette.Accents[i]).At(x, 0.2f, -0.05f);
            }
        });

        public Shape ShoeBox(Color color) => mesh.Group(() =>
        {
            mesh.Box(0.36f, 0.18f, 0.22f, color, 0.01f).On(0, 0, 0).Shaded(0.12f);
            mesh.Box(0.38f, 0.05f, 0.24f, Palette.White).On(0, 0.16f, 0);
            mesh.BoltEmblem(0.11f, Palette.White).At(0, 0.08f, -0.113f);
        });

        public Shape Drawers(Color color) => mesh.Group(() =>
        {
            mesh.Box(3, 0.9f, 0.5f, color, 0.02f).On(0, 0, 0).Shaded(0.15f);
            mesh.Box(3.1f, 0.05f, 0.56f, Palette.Cream).On(0, 0.9f, 0);
            foreach (var x in Outlines.Spread(-1.2f, 1.2f, 6))
            {
                foreach (var y in Outlines.Spread(0.2f, 0.74f, 3))
                {
                    // Columns are 0.48 apart and rows 0.27, which leaves narrow strips of the
                    // cabinet between the fronts.
                    mesh.Plaque(0.42f, 0.22f, color.Lighter(0.35f)).At(x, y, -0.255f);
                    mesh.Sphere(0.025f, Palette.Gold).At(x, y, -0.27f);
                }
            }
        });
    }
}
