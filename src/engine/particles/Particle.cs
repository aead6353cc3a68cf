/*
 * The constructor makes all random draws once and stores them; At then computes position,
 * velocity, size and colour for any time from those values, the spray's settings and the node's
 * place. It changes nothing, so it can be asked for any moment in any order.
 */
namespace Engine;

/// <summary>
/// What a particle is dealt at birth. Its whole flight follows from that by formula, so nothing is stepped from frame to frame,
/// and a run that draws nothing pays only for the births.
/// </summary>
internal readonly struct Particle
{
    private const float FlutterRate = 5;
    private const float EdgeOnWidth = 0.2f;
    private const float EdgeOnShade = 0.84f;

    private readonly Matrix4x4 _birthplace;
    private readonly Vector3 _start;
    private readonly Vector3 _velocity;
    private readonly Color _color;
    private readonly double _bornAt;
    private readonly float _life;
    private readonly float _size;
    private readonly float _tilt;
    private readonly float _spin;
    private readonly float _tumble;
    /// <summary>
    /// Shared by flutter and tumble, so that particles born together do not move in step.
    /// </summary>
    private readonly float _phase;
    private readonly int _cell;

    public Particle(Spray spray, in Matrix4x4 birthplace, double bornAt, Vector3 way, RandomStream random)
    {
        // Centred on zero, from -0.5 up to 0.5 on each axis. The draws here and below share one
        // stream, so reordering them changes every effect grown from the same seed.
        var inArea = new Vector3(random.Value, random.Value, random.Value) - new Vector3(0.5f);
        (_birthplace, _bornAt, _life) = (birthplace, bornAt, spray.Life.Pick(random));
        (_start, _velocity) =
            (spray.Origin + spray.Area * inArea + way * spray.Radius.Pick(random), way * spray.Speed.Pick(random));
        (_color, _cell, _size) = (random.Pick(spray.Colors), random.Pick(spray.Cells), spray.Size.Pick(random));
        (_tilt, _spin) = (spray.Tilt.Pick(random), spray.Spin.Pick(random) * (random.Chance(0.5f) ? 1 : -1));
        (_tumble, _phase) = (spray.Tumble.Pick(random) * Maths.ToRadians, random.Value * MathF.Tau);
    }

    public double DiesAt => _bornAt + _life;

    public Speck At(double time, Spray spray, in Matrix4x4 nodePlace)
    {
        var age = (float)(time - _bornAt);
        // Following particles move with the node as it is now; others stay where the node was at
        // their birth.
        var place = spray.FollowsNode ? nodePlace : _birthplace;
        var scale = place.Y.Length();

        // With drag, "coasted" is the time it would have needed without, and it falls towards a steady speed.
        var kept = MathF.Exp(-spray.Drag * age);
        // With drag 2 at age 1, about 0.135 of the speed is kept and coasted is 0.432 seconds.
        // Zero drag needs its own case, since the formula would divide by zero.
        var coasted = spray.Drag > 0 ? (1 - kept) / spray.Drag : age;
        var fallen = spray.Gravity * (spray.Drag > 0 ? (age - coasted) / spray.Drag : age * age / 2);
        var swayed = spray.Flutter * MathF.Min(1, age * 2) * MathF.Sin(_phase + age * FlutterRate);
        // Sway and fall are added after the transform, so they keep to the world's axes however
        // the node is turned, and take only its scale.
        var position = Vector3.Transform(_start + _velocity * coasted, place) + new Vector3(swayed, -fallen, 0) * scale;
        var velocity = Vector3.TransformNormal(_velocity * kept, place) - Vector3.Up * (spray.Gravity * coasted * scale);

        // 1 when facing the viewer and 0 when edge on; the width below stops at a fifth so that it
        // never vanishes.
        var faceOn = _tumble == 0 ? 1 : MathF.Abs(MathF.Cos(_phase + _tumble * age));
        var size = new Vector2(MathF.Max(EdgeOnWidth, faceOn), 1) * (_size * scale * spray.SizeOverLife.At(age / _life));
        var shade = float.Lerp(EdgeOnShade, 1, faceOn);
        var color = _color * spray.ColorOverLife.At(age / _life) * new Color(shade, shade, shade);
        return new Speck(position, velocity * spray.Streak, size, _tilt + _spin * age, color, _cell);
    }
}
