/*
 * Builds the looping flame that CourseScene.Row sets in the gap of a row. The mesh is one smoothed
 * outline extruded three times, and a clip sways, bobs and squashes it.
 */
using Art;

namespace MiniGames.RunnerChallenge_Minigame.RunnerChallengeScripts;

/// <summary>The flame that marks the way through a row.</summary>
internal static class FlameToken
{
    private static readonly Vector2[] Outline = Outlines.Smoothed(
    [
        new Vector2(0, -0.36f), new(0.3f, -0.3f), new(0.35f, 0), new(0.25f, 0.26f), new(0.16f, 0.1f),
        new(0.1f, 0.32f), new(-0.06f, 0.6f), new(-0.16f, 0.28f), new(-0.15f, 0.06f), new(-0.27f, 0.2f),
        new(-0.36f, -0.06f), new(-0.28f, -0.31f),
    ], passes: 1, closed: true);

    private static readonly Mesh Flame = MeshBuilder.Lazy(mesh =>
    {
        // The smaller a layer is, the deeper it is extruded, so it shows through the face of the
        // larger one around it.
        mesh.Extrude(Outline, 0.04f, Palette.White).Scaled(1.2f, 1.16f, 1);
        mesh.Extrude(Outline, 0.09f, Palette.Orange).Gradient(Palette.Orange, Palette.Red);
        mesh.Extrude(Outline, 0.24f, Palette.Gold).Gradient(Palette.Cream, Palette.Gold).Scaled(0.55f).At(0, -0.11f, 0);
    });

    /// <summary>
    /// Width shrinks as height grows, twice in each loop, while the sway goes across and back once.
    /// </summary>
    private static readonly AnimationGraph Flicker = new AnimationGraph().State(new Clip("Flicker", 1) { Loops = true }
        .Position(0, (0, 0, -0.06f, 0), (0.5f, 0, 0.08f, 0))
        .Rotation(0, (0, 0, -22, 4), (0.5f, 0, 22, -4))
        .Scale(0, (0, 0.84f, 0.76f, 0.8f), (0.25f, 0.76f, 0.88f, 0.8f), (0.5f, 0.84f, 0.76f, 0.8f), (0.75f, 0.76f, 0.88f, 0.8f)));

    /// <summary>
    /// The clip moves the mesh's node below the token, so a caller can place the token itself
    /// without the animation overriding it.
    /// </summary>
    public static Node Create(Node row)
    {
        var token = row.Child("Flame token");
        token.Add(new Animator { Graph = Flicker, Targets = [token.Show("Flame", Flame, Materials.Unlit)] });
        return token;
    }
}
