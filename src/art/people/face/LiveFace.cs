using SkiaSharp;

namespace Art;

/// <summary>
/// One person's face: it eases into expressions, blinks, glances and talks, and is repainted only when it has changed.
/// </summary>
internal sealed class LiveFace
{
    private const float BlinkSeconds = 0.16f;
    private const float Quickness = 22;
    private const float SmallestChange = 0.04f;

    private readonly PaintedTexture _texture;
    private SKCanvas? _canvas;
    private RandomStream? _chance;
    private Expression _eased;
    private (Appearance? Look, Expression Face) _painted;
    private Vector2 _glance;
    private float _untilBlink;
    private float _talked;

    public LiveFace(PersonDetail detail)
    {
        var size = detail == PersonDetail.Full ? 320 : 96;
        _texture = new PaintedTexture(size, size, _ => { });
        Material = new Material { Texture = _texture, Blending = Blending.Transparent };
    }

    public Material Material { get; }

    /// <param name="seed">Keeps people from blinking together.</param>
    public void Show(Appearance look, in Expression wanted, bool isTalking, float seconds, long seed)
    {
        if (_chance is null)
        {
            _chance = new RandomStream(seed);
            (_eased, _untilBlink) = (wanted, _chance.Range(1f, 4));
        }

        _eased = Blender.Lerp(_eased, wanted, 1 - MathF.Exp(-Quickness * seconds));
        var face = Blinking(isTalking ? Talking(_eased, seconds) : _eased, seconds, _chance);
        if (ReferenceEquals(look, _painted.Look) && Blender.Distance(face, _painted.Face) < SmallestChange) return;

        _painted = (look, face);
        FacePainter.Paint(_canvas ??= new SKCanvas(_texture.Pixels), _texture.Width, look, face);
        _texture.ChangedArea = new SKRectI(0, 0, _texture.Width, _texture.Height);
    }

    private Expression Talking(in Expression face, float seconds)
    {
        _talked += seconds;
        var syllable = MathF.Abs(MathF.Sin(_talked * 11)) * (0.65f + 0.35f * MathF.Sin(_talked * 4.3f));
        return face with
        {
            Open = face.Open * 0.3f + syllable * 0.6f,
            Wide = face.Wide + MathF.Sin(_talked * 7.7f) * 0.35f - 0.2f,
        };
    }

    // The eyes move on to something else during each blink, as real ones do.
    private Expression Blinking(in Expression face, float seconds, RandomStream chance)
    {
        _untilBlink -= seconds;
        if (_untilBlink < -BlinkSeconds)
        {
            _untilBlink = chance.Range(1.6f, 4.2f);
            _glance = chance.Chance(0.6f) ? Vector2.Zero : new Vector2(chance.Range(-0.45f, 0.45f), chance.Range(-0.1f, 0.2f));
        }

        var shut = _untilBlink < 0 ? MathF.Min(1, 1.3f * MathF.Sin(-_untilBlink / BlinkSeconds * MathF.PI)) : 0;
        return face with { Lids = float.Lerp(face.Lids, 1, shut), Gaze = face.Gaze + _glance };
    }
}
