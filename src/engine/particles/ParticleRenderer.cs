/*
 * Rebuilds the emitter's specks as flat quads spanned by the eye's right and up axes, so each
 * faces the eye, with two rungs per speck.
 */
using System.Diagnostics.CodeAnalysis;
using Engine.UI;

namespace Engine;

/// <summary>Draws an emitter's particles in the 3D scene.</summary>
[method: SetsRequiredMembers]
internal sealed class ParticleRenderer(ParticleEmitter emitter) : FacingRenderer(emitter.Effect.Sheet.Sprite.Texture)
{
    private protected override void Build(Node eye)
    {
        using var specks = Scratch<Speck>.Rent();
        emitter.Show(specks.Items);

        var (right, up, sheet) = (eye.Right, eye.Up, emitter.Effect.Sheet);
        foreach (var speck in specks.Items)
        {
            var (size, degrees) = speck.SeenOn(right, up);
            var (sin, cos) = MathF.SinCos(degrees * Maths.ToRadians);
            // Half the width and half the height, turned together: at 90 degrees across runs along
            // up and rise along minus right, a counterclockwise turn.
            var (across, rise) = ((right * cos + up * sin) * (size.X / 2), (up * cos - right * sin) * (size.Y / 2));
            var cell = sheet.Cell(Patch.Whole(sheet.Sprite.Texture), speck.Cell);
            // Unjoined, so that no surface links this speck to the one before.
            AddRung(speck.Position - rise, across, cell.BottomLeft, cell.UvAt(Vector2.UnitX), speck.Color, isJoined: false);
            AddRung(speck.Position + rise, across, cell.UvAt(Vector2.UnitY), cell.TopRight, speck.Color, isJoined: true);
        }
    }
}
