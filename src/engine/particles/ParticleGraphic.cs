/*
 * Turns each world-space speck into a quad in the node's own space, undoing the node's scale and
 * tilt.
 */
using Engine.UI;

namespace Engine;

/// <summary>Draws an emitter's particles in the interface.</summary>
internal sealed class ParticleGraphic(ParticleEmitter emitter) : Graphic
{
    protected internal override void Draw(Painter painter)
    {
        using var specks = Scratch<Speck>.Rent();
        emitter.Show(specks.Items);
        // A node scaled to zero has no inverse, so nothing is drawn.
        if (specks.Items.Count == 0 || !Matrix4x4.Invert(Node.WorldMatrix, out var toLocal)) return;

        var sheet = emitter.Effect.Sheet;
        // On a node evenly scaled by 2, scale is 0.5.
        var (whole, scale, tilt) = (painter.PatchOf(sheet.Sprite), toLocal.Y.Length(), Node.Euler.Z);
        foreach (var speck in specks.Items)
        {
            var (size, degrees) = speck.SeenOn(Vector3.Right, Vector3.Up);
            var center = Vector3.Transform(speck.Position, toLocal).XY;
            painter.Quad(sheet.Cell(whole, speck.Cell), center, size * scale, degrees - tilt, speck.Color * Color);
        }
    }
}
