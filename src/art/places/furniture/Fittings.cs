namespace Art;

/// <summary>What is fixed to the walls and ceilings of rooms, for a <see cref="Scenery"/>. Wall pieces lie on z = 0 and face -z.</summary>
public static class Fittings
{
    extension(MeshBuilder mesh)
    {
        /// <summary>Stands on the origin.</summary>
        public Shape Door(Color color) => mesh.Group(() =>
        {
            mesh.Box(1.35f, 2.4f, 0.1f, Palette.White).On(0, 0, 0);
            mesh.Box(1.1f, 2.27f, 0.16f, color, 0.03f).On(0, 0, 0).Shaded(0.15f);
            mesh.Plaque(0.5f, 0.6f, Palette.Sky.Lighter(0.4f)).At(0, 1.7f, -0.085f);
            mesh.Sphere(0.05f, Palette.Gold).At(0.4f, 1.05f, -0.12f);
        });
    }
}
