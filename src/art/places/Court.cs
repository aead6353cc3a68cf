namespace Art;

/// <summary>
/// The measures that all courts share, in metres. The origin is the floor under the rim; the court runs towards -z.
/// </summary>
public static class Court
{
    public const float Width = 15;
    public const float Length = 28;
    public const float BaselineZ = 1.575f;
    public const float MiddleZ = BaselineZ - Length / 2;
    public const float KeyWidth = 4.9f;
    public const float KeyLength = 5.8f;
    public const float FreeThrowZ = BaselineZ - KeyLength;
    public const float CircleRadius = 1.8f;
    public const float ThreePointRadius = 6.75f;
    public const float CornerThreeX = 6.6f;

    public static Vector3 Middle => new(0, 0, MiddleZ);

    /// <summary>The floor under the other rim. A hoop there is turned by 180 degrees.</summary>
    public static Vector3 FarHoop => Middle * 2;
}
