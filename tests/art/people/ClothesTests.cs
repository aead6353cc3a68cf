/*
 * Checks that coarse shorts hide the thigh in a range of moves. For each look it picks the skin
 * vertices at thigh height, poses the whole mesh frame by frame, and sends a ray outwards from
 * each picked vertex. If the ray meets no triangle close by, the skin is in view and the test
 * fails with the move and the time.
 */
namespace Art.Tests;

public sealed class ClothesTests
{
    private const float Frame = 1 / 15f;

    // The top of the thigh, which only the shorts should show.
    private const float CoveredFrom = 0.62f, CoveredTo = 0.78f;

    // A thigh is seen if nothing of the body lies a little way out from it. At full detail that ray can slip out between the
    // legs in a stride, where no camera looks, so only the coarse shorts are held to it.
    [Fact]
    public void NoThighShowsThroughCoarseShorts()
    {
        using var host = new TestHost();
        Appearance[] inShorts = [.. Enum.GetValues<Characters>().Select(Cast.InKit), .. Cast.TeamMates, .. Cast.Rivals];
        Move[] moves = [Moves.Idle, Moves.Walk, Moves.Dribble, Moves.Jump, Moves.Cheer, Moves.Sit, Moves.HandsOnHips];
        foreach (var look in inShorts)
        {
            var mesh = Person.Create(look, PersonDetail.Light).Renderer.Mesh.Geometry;
            var thigh = Enumerable.Range(0, mesh.Vertices.Count).Where(i => IsCoveredSkin(mesh.Vertices[i], look)).ToList();
            // Without this, a look whose skin was not recognised would pass with nothing checked.
            Assert.NotEmpty(thigh);
            foreach (var move in moves)
            {
                for (var time = 0f; time < move.Length; time += Frame)
                {
                    var bones = new BonePlace[Skeleton.BoneCount];
                    Rig.Solve(move.At(time), bones);
                    var posed = mesh.Vertices.Zip(mesh.Skin, (vertex, skin) => Skeleton.Skin(vertex, skin, bones)).ToArray();
                    // FindIndex gives -1 when each vertex is covered, hence the test for a
                    // negative number.
                    var bare = thigh.FindIndex(i => !IsCovered(mesh.Indices, posed, i));
                    Assert.True(bare < 0, $"The thigh of number {look.Number} shows in {move.Name} at {time:0.00} s.");
                }
            }
        }
    }

    /// <summary>
    /// Tells skin from cloth by colour: the vertex must be nearer to one of three shades of the
    /// look's skin than to the legs or trim of its outfit.
    /// </summary>
    private static bool IsCoveredSkin(Vertex vertex, Appearance look)
    {
        if (vertex.Position.Y is < CoveredFrom or > CoveredTo) return false;
        var shaded = look.Skin * new Color(0.42f, 0.3f, 0.45f);
        var skin = new[] { 0, 0.3f, 0.6f }.Min(shade => Distance(vertex.Color, Color.Lerp(look.Skin, shaded, shade)));
        var cloth = new[] { look.Outfit.Legs, look.Outfit.Trim }.Min(color => Distance(vertex.Color, color));
        return skin < cloth;
    }

    /// <summary>
    /// Sums the differences of red, green and blue, with red in the lowest byte. Alpha is ignored.
    /// </summary>
    private static float Distance(uint packed, Color color) =>
        Math.Abs((packed & 0xFF) / 255f - color.R) + Math.Abs((packed >> 8 & 0xFF) / 255f - color.G) +
        Math.Abs((packed >> 16 & 0xFF) / 255f - color.B);

    private static bool IsCovered(List<int> indices, (Vector3 Position, Vector3 Normal)[] posed, int vertex)
    {
        var (from, along) = posed[vertex];
        for (var i = 0; i < indices.Count; i += 3)
        {
            var (a, b, c) = (posed[indices[i]].Position, posed[indices[i + 1]].Position, posed[indices[i + 2]].Position);
            // The lower bound skips the triangles that meet at the vertex itself, which the ray
            // hits at about 0; the upper one skips parts of the body too far off to be clothing
            // over it.
            if (Hit(from, along, a, b, c) is > 0.003f and < 0.3f) return true;
        }

        return false;
    }

    /// <summary>
    /// Möller-Trumbore intersection. The result is the distance in lengths of along, and negative
    /// if the triangle lies behind the start; null means that the ray is parallel to the triangle
    /// or passes outside it.
    /// </summary>
    private static float? Hit(Vector3 from, Vector3 along, Vector3 a, Vector3 b, Vector3 c)
    {
        var (ab, ac) = (b - a, c - a);
        var p = Vector3.Cross(along, ac);
        var determinant = Vector3.Dot(ab, p);
        if (MathF.Abs(determinant) < 1e-9f) return null;
        var toFrom = from - a;
        var u = Vector3.Dot(toFrom, p) / determinant;
        var q = Vector3.Cross(toFrom, ab);
        var v = Vector3.Dot(along, q) / determinant;
        // u and v are the weights of b and c, so a point inside has neither below 0 and a sum of
        // at most 1.
        if (u < 0 || v < 0 || u + v > 1) return null;
        return Vector3.Dot(ac, q) / determinant;
    }
}
