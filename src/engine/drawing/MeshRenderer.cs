namespace Engine;

/// <summary>Draws a mesh at its node: one draw call, and one more if it casts a shadow.</summary>
public class MeshRenderer : Component, ITinted, IFading
{
    public required Mesh Mesh { get; set; }

    public Material Material { get; set; } = Material.Default;

    /// <summary>Multiplies the material's colour, for this renderer alone.</summary>
    public Color Tint { get; set; } = Color.White;

    /// <summary>Shifts the texture, for this renderer alone: a running belt, or one cell of a sheet.</summary>
    public Vector2 TextureOffset { get; set; }

    public bool CastsShadow { get; set; } = true;

    /// <summary>Seen by the sun alone: a coarse stand-in that casts the shadow of a finer mesh, which then casts none.</summary>
    public bool OnlyCastsShadow { get; set; }

    /// <summary>Among see-through renderers, a higher order draws later, whatever their distances.</summary>
    public int SortOrder { get; set; }

    /// <summary>A line around the silhouette, at the cost of another draw call.</summary>
    public Outline? Outline { get; set; }

    Color ITinted.Color { get => Tint; set => Tint = value; }

    float IFading.Alpha { get => Tint.A; set => Tint = Tint.WithAlpha(value); }

    protected override void OnEnable() => World.Current.Stage.Renderers.Add(this);

    protected override void OnDisable() => World.Current.Stage.Renderers.Remove(this);
}

/// <summary>The colour of an outline and its width in screen pixels.</summary>
public readonly record struct Outline(Color Color, float Width);
