/*
 * Draws neon as layers of one shape, from a pale core to a faint halo.
 */
using Art;

namespace MiniGames.WallLightReflexScripts;

/// <summary>Glowing tubes and signs, flat and facing -z.</summary>
internal static class Neon
{
    extension(MeshBuilder mesh)
    {
        public Shape NeonTube(IReadOnlyList<Vector2> path, float width, Color color, bool closed = false) => mesh.Group(() =>
        {
            mesh.Stroke(path, width * 0.4f, color.Lighter(0.8f), closed).At(0, 0, -0.008f).Shining();
            mesh.Stroke(path, width, color, closed).At(0, 0, -0.004f).Shining();
            // The halos stay at z 0, behind the tube: a width of 0.05 gets glows of 0.11 and 0.2.
            mesh.Stroke(path, width * 2.2f, color.WithAlpha(0.22f), closed).Finished(Finish.Halo);
            mesh.Stroke(path, width * 4, color.WithAlpha(0.1f), closed).Finished(Finish.Halo);
        });

        public Shape NeonSign(string text, float height, Color color) => mesh.Group(() =>
        {
            mesh.Slogan(text, height, color.Lighter(0.75f), color).At(0, 0, -0.01f).Shining();
            // The width is estimated from the letter count, not measured: "ARCADE" at 0.38 gets 6
            // * 0.38 * 0.7 = 1.6.
            mesh.Halo(1, color.WithAlpha(0.7f)).Scaled(text.Length * height * 0.7f, height * 1.9f, 1);
        });
    }
}
