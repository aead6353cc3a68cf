namespace MiniGames.Dunking;

/// <summary>The part of the gauge that is a hit, both ends included, in degrees anticlockwise from straight up.</summary>
public readonly record struct GreenArea(float MinAngle, float MaxAngle)
{
    /// <summary>Its middle.</summary>
    public float Rotation => (MinAngle + MaxAngle) / 2;

    public bool Contains(float angle) => angle >= MinAngle && angle <= MaxAngle;
}
