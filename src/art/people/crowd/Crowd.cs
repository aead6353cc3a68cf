namespace Art;

/// <summary>The place of one fan: the floor under them, and the way they face (0 is +z). A seat is 0.48 m high.</summary>
public readonly record struct CrowdSeat(Vector3 Position, float Yaw, bool IsStanding = false);

/// <summary>
/// Many simple fans in one draw call. They move in a few groups, each to a beat of its own, and cost nothing unseen.
/// </summary>
public sealed class Crowd : Component, IBeforeDraw
{
    private const float MoodChangeSeconds = 0.25f;
    private const float CheerJump = 0.12f;
    private const float HandsUp = 0.62f;

    private static readonly Matrix4x4[] Unmoved = [.. Enumerable.Repeat(Matrix4x4.Identity, CrowdMesh.BoneCount)];

    private readonly Node[] _bones;
    private readonly MeshRenderer _renderer;
    private (int Sign, double Since, double Until) _mood;

    private Crowd(Node node, CrowdSeat[] seats)
    {
        _bones = [.. Unmoved.Select(_ => node.Child("Bone"))];
        _renderer = node.Add(new SkinnedMeshRenderer
        {
            Mesh = new Mesh(() => CrowdMesh.Build(seats)),
            Material = FanModel.Material,
            Bones = _bones,
            InverseBindPoses = Unmoved,
            CastsShadow = false,
        });
    }

    public static Crowd Create(IEnumerable<CrowdSeat> seats)
    {
        var node = new Node("Crowd");
        return node.Add(new Crowd(node, [.. seats]));
    }

    /// <summary>Everybody jumps with their hands in the air.</summary>
    public void Cheer(float seconds = 2.5f) => Feel(1, seconds);

    /// <summary>Everybody sinks back and holds their head.</summary>
    public void Groan(float seconds = 1.8f) => Feel(-1, seconds);

    public void BeforeDraw()
    {
        var strength =
            Maths.SmoothStep(0, MoodChangeSeconds, (float)Math.Min(Clock.Time - _mood.Since, _mood.Until - Clock.Time));
        var (joy, gloom) = (_mood.Sign > 0 ? strength : 0, _mood.Sign < 0 ? strength : 0);
        _renderer.TextureOffset = FanModel.FaceOffset(strength > 0.3f ? _mood.Sign : 0);

        for (var group = 0; group < CrowdMesh.Groups; group++)
        {
            var beat = (float)((Clock.Time * (0.8 + 0.06 * group) + group * 0.37) % 4);
            var keenness = group % 4 == 0 ? 0.8f * Maths.SmoothStep(0.3f, 0.8f, Moves.Sine(beat / 4)) * (1 - gloom) : 0;
            var hop = MathF.Abs(Moves.Sine(beat));
            var body =
                new Vector3(0.02f * Moves.Sine(beat / 2), 0.025f * hop + CheerJump * joy * (0.3f + hop) - 0.09f * gloom, 0);
            var raise = MathF.Max(joy, keenness) * (HandsUp + 0.08f * hop) + 0.38f * gloom;
            var wave = 0.05f * Moves.Sine(beat * 2) * (1 - gloom);

            _bones[CrowdMesh.BoneOf(group, Bone.Chest)].LocalPosition = body;
            _bones[CrowdMesh.BoneOf(group, Bone.Elbow)].LocalPosition = body + Vector3.Up * raise * 0.4f;
            _bones[CrowdMesh.BoneOf(group, Bone.Hand)].LocalPosition = body + new Vector3(wave * raise * 2, raise + wave / 2, 0);
        }
    }

    private void Feel(int sign, float seconds) =>
        _mood = (sign, sign == _mood.Sign && Clock.Time < _mood.Until ? _mood.Since : Clock.Time, Clock.Time + seconds);
}
