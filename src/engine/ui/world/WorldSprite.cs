using System.Diagnostics.CodeAnalysis;

namespace Engine.UI;

/// <summary>A sprite in the 3D scene, centred on its node. <see cref="MeshRenderer.Tint"/> colours and fades it.</summary>
[method: SetsRequiredMembers]
public sealed class WorldSprite(Sprite sprite, float height = 1) : WorldGraphic
{
    private (Sprite, float) _built;

    public Sprite Sprite { get; set; } = sprite;

    /// <summary>In world units; the width follows from the sprite's shape.</summary>
    public float Height { get; set; } = height;

    private protected override Texture Picture => Sprite.Texture;

    private protected override bool TakeChanges() => _built != (_built = (Sprite, Height));

    private protected override void AddQuads()
    {
        var size = Sprite.Size * Height / Sprite.Height;
        AddQuad(Patch.Whole(Picture), -size / 2, size, Color.White);
    }
}
