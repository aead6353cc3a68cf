using static Art.Surroundings;

namespace Art;

/// <summary>A ring of pale towers on the horizon, which dips behind the hoop to leave the backboard open sky.</summary>
internal static class Skyline
{
    private const int Towers = 44;

    public static void Raise(MeshBuilder mesh, RandomStream random, float distance, float ground)
    {
        for (var i = 0; i < Towers; i++)
        {
            var bearing = Maths.DeltaAngle(0, (i + 0.5f) * 360 / Towers);
            var height = MathF.Abs(bearing) < 8 ? random.Range(18f, 24f) : random.Range(28f, 50f);
            var wall = random.Pick(Buildings.Walls).Mixed(Palette.Sky, 0.55f);
            mesh.Tower(random.Range(12f, 17f), height - ground, wall, random)
                .At(Out(bearing, distance + random.Range(-12f, 12f), ground)).Facing(Court.Middle);
        }
    }
}
