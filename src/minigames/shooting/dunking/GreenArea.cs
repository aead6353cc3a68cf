namespace MiniGames.Dunking;

/// <summary>
/// A tap window's zone, in degrees anticlockwise from straight up as the needle's angle reads, from 0 to 360. The needle is in it
/// from <paramref name="MinAngle"/> to <paramref name="MaxAngle"/>, both included.
/// </summary>
/// <param name="Rotation">Where the zone is drawn, and where the needle rests in the window that teaches the tap.</param>
public readonly record struct GreenArea(float MinAngle, float MaxAngle, float Rotation)
{
    public bool Contains(float angle) => angle >= MinAngle && angle <= MaxAngle;
}
