namespace Desktop;

/// <summary>Where a camera stands and what it takes in, for a picture of a given shape.</summary>
internal readonly struct View(Camera camera, float aspect)
{
    public Camera Camera => camera;

    public Vector3 Eye { get; } = camera.Node.Position;

    public Quaternion Rotation { get; } = camera.Node.Rotation;

    /// <summary>Half the width and height of what a camera with perspective sees one unit ahead.</summary>
    public Vector2 Spread => new Vector2(aspect, 1) * MathF.Tan(camera.FieldOfView * Maths.ToRadians / 2);

    public Matrix4x4 WorldToClip =>
        Matrix4x4.CreateTranslation(-Eye) * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Rotation)) * Projection;

    private Matrix4x4 Projection
    {
        get
        {
            var (near, far) = (camera.Near, camera.Far);
            if (camera.OrthographicSize is { } size)
            {
                return Matrix4x4.CreateTranslation(0, 0, -(near + far) / 2)
                    * Matrix4x4.CreateScale(1 / (size * aspect), 1 / size, 2 / (far - near));
            }

            return new Matrix4x4
            {
                M11 = 1 / Spread.X,
                M22 = 1 / Spread.Y,
                M33 = (far + near) / (far - near),
                M34 = 1,
                M43 = -2 * far * near / (far - near),
            };
        }
    }

    /// <summary>A point of the view at a distance ahead, with x and y from -1 to 1 across it.</summary>
    public Vector3 PointAt(Vector2 across, float distance)
    {
        var half = camera.OrthographicSize is { } size ? new Vector2(aspect, 1) * size : Spread * distance;
        return Eye + Rotation.Rotate((across * half).WithZ(distance));
    }

    public bool Sees(MeshRenderer renderer) => (camera.LayerMask >> renderer.Node.Layer & 1) != 0;
}
