using Art;

namespace MiniGames.Dunking;

/// <summary>What a player does between the take-off and the rim, on the spot. A <see cref="Dunk"/> carries it there.</summary>
/// <param name="Keys">The last, at <see cref="Seconds"/>, has the ball over the rim.</param>
public sealed record Trick(string Name, CameraSwing Swing, params (float Time, Pose Pose)[] Keys)
{
    public const float Seconds = 1.1f;

    /// <summary>The best pose, which the middle window opens on.</summary>
    public const float Peak = 0.5f;

    /// <summary>The wind-up, which the last window opens on.</summary>
    public const float Cocked = 0.95f;

    /// <summary>The degrees that the whole body turns through on the way.</summary>
    public Vector3 Spin { get; init; }

    public bool HangsByBothHands { get; init; }
}
