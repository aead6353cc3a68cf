namespace Engine;

/// <summary>A particle as it is drawn, in world space.</summary>
internal readonly record struct Speck(Vector3 Position, Vector3 Streak, Vector2 Size, float Degrees, Color Color, int Cell)
{
    /// <summary>Its size and angle on a plane with these axes, once its streak is worked in.</summary>
    public (Vector2 Size, float Degrees) SeenOn(Vector3 right, Vector3 up)
    {
        if (Streak == Vector3.Zero) return (Size, Degrees);

        var seen = new Vector2(Vector3.Dot(Streak, right), Vector3.Dot(Streak, up));
        return (Size with { Y = Size.Y + seen.Length() }, Degrees + MathF.Atan2(-seen.X, seen.Y) * Maths.ToDegrees);
    }
}
