/*
 * Adds press room props to MeshBuilder as extension methods, each a group of basic shapes that the
 * caller can turn and place as one. Interview uses the hand microphone and the camera, while
 * PressRoom places the desk microphones, the lamps and the level's centrepiece. Thin details such
 * as the camera's screen sit a few millimetres in front of the surface behind them, as they would
 * flicker if they shared its plane.
 */
using Art;

namespace MiniGames.Interview_Minigame.InterviewScripts;

/// <summary>The small things of a press room. They stand on the origin, unless they are made to be held.</summary>
internal static class PressKit
{
    extension(MeshBuilder mesh)
    {
        /// <summary>Upright, with its grip at the origin.</summary>
        public Shape Microphone(Color foam) => mesh.Group(() =>
        {
            mesh.Capsule(0.017f, 0.19f, Palette.Ink, sides: 10);
            mesh.Box(0.062f, 0.05f, 0.062f, Palette.White).At(0, 0.08f, 0);
            mesh.Disc(0.017f, foam, sides: 12).At(0, 0.08f, -0.033f);
            mesh.Ellipsoid(0.042f, 0.05f, 0.042f, foam, sides: 16).At(0, 0.15f, 0).Shaded(0.2f);
        });

        /// <summary>Leans towards +z.</summary>
        public Shape DeskMicrophone(Color foam) => mesh.Group(() =>
        {
            mesh.Cylinder(0.055f, 0.02f, Palette.Slate, sides: 16).On(0, 0, 0);
            // Turned before it is moved, so it tilts about the grip, and the shift then brings its
            // lower end over the middle of the foot.
            mesh.Microphone(foam).Turned(32, 0, 0).At(0, 0.085f, 0.045f);
        });

        /// <summary>Centred on the origin, with its lens towards +z.</summary>
        public Shape PressCamera() => mesh.Group(() =>
        {
            mesh.Box(0.23f, 0.14f, 0.08f, Palette.Ink.Lighter(0.12f), 0.02f);
            // The lens is 0.14 long about z = 0.1, so it begins at 0.03, inside the body, whose
            // front is at 0.04, and no gap shows.
            mesh.Cylinder(0.052f, 0.14f, Palette.Slate).Turned(90, 0, 0).At(0, 0, 0.1f);
            mesh.Box(0.035f, 0.06f, 0.035f, Palette.Slate).At(0, 0.09f, 0);
            mesh.Box(0.1f, 0.055f, 0.06f, Palette.Mist).At(0, 0.135f, 0);
            mesh.Plaque(0.14f, 0.09f, Palette.Sky, 0.012f).At(-0.015f, 0, -0.042f);
            mesh.Disc(0.012f, Palette.Red, sides: 10).At(0.08f, 0.025f, -0.042f);
        });

        public Shape SignedBall() => mesh.Group(() =>
        {
            mesh.Torus(0.06f, 0.018f, Palette.Gold).On(0, 0, 0);
            mesh.Sphere(0.1f, Palette.Orange, sides: 24).At(0, 0.11f, 0).Shaded();
            // The seams are rings of radius 0.099 and thickness 0.003, so they stand 0.002 proud
            // of the ball: one nearly level and three upright.
            foreach (var (pitch, yaw) in new[] { (12, 0), (90, 90), (90, 40), (90, 140) })
                mesh.Torus(0.099f, 0.003f, Palette.Ink, 24, 4).Turned(pitch, yaw, 0).At(0, 0.11f, 0);
        });

        public Shape WaterBottles() => mesh.Group(() =>
        {
            // x also serves as z, which sets the two bottles on a diagonal.
            foreach (var x in (float[])[-0.045f, 0.045f])
            {
                mesh.Capsule(0.036f, 0.2f, Palette.Sky, sides: 14).At(x, 0.08f, x);
                mesh.Cylinder(0.038f, 0.05f, Palette.Teal, sides: 14).At(x, 0.08f, x);
                mesh.Cylinder(0.017f, 0.035f, Palette.Blue, sides: 10).At(x, 0.19f, x);
            }
        });

        public Shape Trophy() => mesh.Group(() =>
        {
            Vector2[] cup = [new(0.05f, 0.04f), new(0.014f, 0.07f), new(0.016f, 0.11f), new(0.065f, 0.15f), new(0.085f, 0.27f)];
            mesh.Box(0.13f, 0.045f, 0.13f, Palette.Ink).On(0, 0, 0);
            // Points are radius and height. The last two are added after smoothing: they turn the
            // rim sharply inwards and run down to the middle at 0.2, which makes the cup hollow.
            mesh.Lathe([.. Outlines.Smoothed(cup), new(0.075f, 0.27f), new(0, 0.2f)], Palette.Gold, sides: 20).Shaded(0.15f);
            mesh.Torus(0.038f, 0.009f, Palette.Gold, 14, 6).Turned(90, 0, 0).At(0.095f, 0.21f, 0).MirroredInX();
        });

        /// <summary>A lamp on a tripod that shines towards -z, 2.7 m tall.</summary>
        public Shape StudioLamp() => mesh.Group(() =>
        {
            for (var leg = 0; leg < 3; leg++)
                mesh.Rod(new(0, 0.6f, 0), new(0, 0, 0.35f), 0.018f, Palette.Slate).Orbited(leg * 120);
            mesh.Rod(new(0, 0.5f, 0), new(0, 2.3f, 0), 0.022f, Palette.Slate);
            mesh.Box(0.55f, 0.55f, 0.22f, Palette.Slate, 0.06f).At(0, 2.45f, 0);
            mesh.Plaque(0.46f, 0.46f, Palette.Cream, 0.05f).At(0, 2.45f, -0.115f).Shining();
        });
    }
}
