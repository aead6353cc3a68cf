namespace Art;

/// <summary>The visible ball: one draw call in any look.</summary>
public sealed class BallModel : Component
{
    /// <summary>On a child of its own, which may be spun, squashed, tinted or outlined without touching the physics.</summary>
    public required MeshRenderer Renderer { get; init; }

    /// <summary>Lies still and is seen small, so it wears a lighter mesh of its look.</summary>
    public bool IsResting { get; init; }

    public ViewType Look
    {
        get;
        set
        {
            field = value;
            (Renderer.Mesh, Renderer.Material) = (BallLooks.MeshOf(value, IsResting), BallLooks.MaterialOf(value));
        }
    }
}
