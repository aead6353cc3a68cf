namespace Engine;

/// <summary>Looks along its node's z axis.</summary>
public sealed class Camera : Component
{
    /// <summary>For things that lie over the scene. Only a camera that asks for this layer sees it.</summary>
    public const int OverlayLayer = 31;

    public const int SceneLayers = ~(1 << OverlayLayer);

    /// <summary>The vertical angle of view, in degrees.</summary>
    public float FieldOfView { get; set; } = 60;

    /// <summary>Half the height of the view in world units, for a camera without perspective.</summary>
    public float? OrthographicSize { get; set; }

    public float Near { get; set; } = 0.1f;

    public float Far { get; set; } = 400;

    /// <summary>Cameras with a higher order draw later, over the others.</summary>
    public int Order { get; init; }

    /// <summary>One bit for each layer that it sees.</summary>
    public int LayerMask { get; set; } = SceneLayers;

    public bool DrawsShadows { get; init; } = true;

    public Backdrop Backdrop { get; set; }

    /// <summary>Shown where there is nothing, with <see cref="Backdrop.Color"/>.</summary>
    public Color BackdropColor { get; set; } = Color.Clear;

    /// <summary>Where it draws every picture; the screen when absent.</summary>
    public RenderTexture? Target { get; set; }

    public float Aspect => Target is null ? Screen.Aspect : (float)Target.Width / Target.Height;

    /// <summary>Draws one picture into a texture, now, whether or not the camera is live.</summary>
    public void Capture(RenderTexture target) => World.Current.Options.Platform.Capture(this, target);

    /// <summary>Screen pixels in x and y, and the distance ahead of the camera in z (negative behind it).</summary>
    public Vector3 WorldToScreen(Vector3 point) => WorldToViewport(point) * Screen.Size.WithZ(1);

    /// <summary>Like <see cref="WorldToScreen"/>, with x and y from 0 to 1 across the view.</summary>
    public Vector3 WorldToViewport(Vector3 point)
    {
        var seen = Quaternion.Conjugate(Node.Rotation).Rotate(point - Node.Position);
        return (seen.XY / ViewSizeAt(seen.Z == 0 ? 1e-6f : seen.Z) + new Vector2(0.5f)).WithZ(seen.Z);
    }

    /// <summary>A screen pixel as x and y from 0 to 1 across the view.</summary>
    public Vector2 ScreenToViewport(Vector2 pixel) => pixel / Screen.Size;

    public Vector3 ScreenToWorld(Vector2 pixel, float distanceAhead) => ViewportToWorld(ScreenToViewport(pixel), distanceAhead);

    public Vector3 ViewportToWorld(Vector2 point, float distanceAhead) =>
        Node.Position + Node.Rotation.Rotate(((point - new Vector2(0.5f)) * ViewSizeAt(distanceAhead)).WithZ(distanceAhead));

    public Ray RayThrough(Vector2 pixel)
    {
        var origin = ScreenToWorld(pixel, Near);
        return new Ray(origin, (ScreenToWorld(pixel, Near + 1) - origin).Normalized);
    }

    protected override void OnEnable() => World.Current.Stage.Cameras.Add(this);

    protected override void OnDisable() => World.Current.Stage.Cameras.Remove(this);

    private Vector2 ViewSizeAt(float distance) =>
        new Vector2(Aspect, 1) * 2 * (OrthographicSize ?? distance * MathF.Tan(FieldOfView * Maths.ToRadians / 2));
}

/// <summary>What a camera draws behind everything: the sky, a plain colour, or what earlier cameras drew.</summary>
public enum Backdrop { Sky, Color, None }
