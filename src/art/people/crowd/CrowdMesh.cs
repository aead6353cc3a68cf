/*
 * Merges a whole crowd into one geometry. A stock of seated and standing fans is sculpted once,
 * and Build copies one into each seat with a chance turn, size and bone group.
 */
namespace Art;

/// <summary>Copies fans into their seats. Bones only ever slide, so fans in different places can share them.</summary>
internal static class CrowdMesh
{
    public const int Groups = 8;
    /// <summary>
    /// Bone 0 and three for each of eight groups make 25; the hands of group 7 use the last, 24.
    /// </summary>
    public const int BoneCount = 1 + Groups * 3;

    private const int Looks = 48;

    private static readonly Mesh[] Seated = Fans(isStanding: false);
    private static readonly Mesh[] Standing = Fans(isStanding: true);

    /// <summary>A fan has a chest, elbows and hands; all else stays still, on bone 0.</summary>
    public static byte BoneOf(int group, Bone part) => (byte)(part switch
    {
        Bone.Chest => 1 + group * 3,
        Bone.Elbow => 2 + group * 3,
        Bone.Hand => 3 + group * 3,
        _ => 0,
    });

    public static Geometry Build(CrowdSeat[] seats)
    {
        var crowd = new Geometry();
        // Seeding from the seats gives the same arrangement the same crowd each time.
        var chance = new RandomStream(seats.Length + (long)seats.Sum(seat => seat.Position.X * 131 + seat.Position.Z * 977));
        foreach (var seat in seats)
        {
            var fan = chance.Pick(seat.IsStanding ? Standing : Seated).Geometry;
            var (turn, size) = (Quaternion.Euler(0, seat.Yaw + chance.Range(-12f, 12), 0), chance.Range(0.93f, 1.05f));
            // The vertex count must be read before this fan's vertices go in, as it shifts the
            // fan's indices to them.
            var (first, group) = (crowd.Vertices.Count, chance.Range(0, Groups));
            foreach (var index in fan.Indices) crowd.Indices.Add(first + index);
            // Keeps only the first bone of each vertex, at full weight, so blends between bones
            // are lost here.
            foreach (var skin in fan.Skin)
                crowd.Skin.Add(new SkinWeights(BoneOf(group, Skeleton.BoneAt(skin.Bone0)), 0, 0, 0, Vector4.UnitX));
            foreach (var vertex in fan.Vertices)
                crowd.Vertices.Add(vertex with
                {
                    Position = seat.Position + turn.Rotate(vertex.Position * size),
                    Normal = turn.Rotate(vertex.Normal),
                });
        }

        return crowd;
    }

    private static Mesh[] Fans(bool isStanding) =>
    [
        .. Enumerable.Range(0, Looks)
            .Select(seed => BodyModel.Sculpt(PersonDetail.Full, sculptor =>
                new FanModel(sculptor, new RandomStream(seed), isStanding).Model())),
    ];
}
