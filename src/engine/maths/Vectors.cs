namespace Engine;

/// <summary>The world's axes (x right, y up, z forward) and vector arithmetic that the standard library lacks.</summary>
public static class Vectors
{
    private const float Tiny = 1e-12f;

    extension(Vector3 vector)
    {
        public static Vector3 Right => Vector3.UnitX;

        public static Vector3 Up => Vector3.UnitY;

        public static Vector3 Forward => Vector3.UnitZ;

        /// <summary>Of length 1, or zero for a zero vector.</summary>
        public Vector3 Normalized => vector.LengthSquared() > Tiny ? Vector3.Normalize(vector) : Vector3.Zero;

        public Vector2 XY => new(vector.X, vector.Y);

        public static Vector3 MoveTowards(Vector3 from, Vector3 to, float maxStep) =>
            Vector3.Distance(from, to) <= maxStep ? to : from + (to - from).Normalized * maxStep;

        /// <summary>The angle between two directions, from 0 to 180 degrees.</summary>
        public static float Angle(Vector3 a, Vector3 b) =>
            MathF.Atan2(Vector3.Cross(a, b).Length(), Vector3.Dot(a, b)) * Maths.ToDegrees;

        /// <inheritdoc cref="Maths.SmoothDamp"/>
        public static Vector3 SmoothDamp(Vector3 value, Vector3 target, ref Vector3 velocity, float smoothTime, float delta) =>
            new(Maths.SmoothDamp(value.X, target.X, ref velocity.X, smoothTime, delta),
                Maths.SmoothDamp(value.Y, target.Y, ref velocity.Y, smoothTime, delta),
                Maths.SmoothDamp(value.Z, target.Z, ref velocity.Z, smoothTime, delta));
    }

    extension(Vector2 vector)
    {
        /// <summary>Of length 1, or zero for a zero vector.</summary>
        public Vector2 Normalized => vector.LengthSquared() > Tiny ? Vector2.Normalize(vector) : Vector2.Zero;

        public Vector3 WithZ(float z = 0) => new(vector, z);
    }
}
