namespace MiniGames;

/// <summary>How a runner, a hand or a camera chases its target.</summary>
internal static class Smoothing
{
    /// <summary>One frame's step. The lower the sensitivity, the closer the chase.</summary>
    public static void Chase(this Node node, Vector3 target, ref Vector3 velocity, float sensitivity) =>
        node.Position =
            Vector3.SmoothDamp(node.Position, target, ref velocity, 1 - MathF.Pow(0.5f, sensitivity / 60), Clock.Delta);
}
