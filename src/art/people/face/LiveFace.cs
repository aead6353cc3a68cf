using SkiaSharp;

namespace Art;

/// <summary>
/// One person's face: it eases into expressions, blinks, glances and talks, and is repainted only when it has changed, and
/// at most thirty times a second: a painting and its copy to the graphics card cost a talking face a millisecond, and a mouth
/// that moves at half the frame rate looks no different.
/// </summary>
internal sealed class LiveFace
{
    private const float BlinkSeconds = 0.16f;
    private const float Quickness = 22;
    private const float SmallestChange = 0.04f;
    private const float PaintingGap = 0.03f;

    private readonly Dictionary<PersonDetail, Sheet> _sheets = [];
    private Sheet _sheet;
    private RandomStream? _chance;
    private Expression _eased;
    private (Appearance? Look, Expression Face) _painted;
    private Vector2 _glance;
    private float _untilBlink;
    private float _talked;
    private float _sincePainted = float.MaxValue;

    public LiveFace(PersonDetail detail) => _sheet = SheetFor(detail);

    public Material Material => _sheet.Material;

    /// <summary>How finely the face is painted. A change paints it afresh.</summary>
    public PersonDetail Detail
    {
        get => _sheet.Detail;
        set
        {
            if (value == _sheet.Detail) return;
            _sheet = SheetFor(value);
            (_painted, _sincePainted) = (default, float.MaxValue);
        }
    }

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
        _sincePainted += seconds;
        var isNewLook = !ReferenceEquals(look, _painted.Look);
        if (!isNewLook && (Blender.Distance(face, _painted.Face) < SmallestChange || _sincePainted < PaintingGap)) return;

        (_painted, _sincePainted) = ((look, face), 0);
        var texture = _sheet.Texture;
        FacePainter.Paint(_sheet.Canvas, texture.Width, look, face);
        texture.ChangedArea = new SKRectI(0, 0, texture.Width, texture.Height);
    }

    private Sheet SheetFor(PersonDetail detail)
    {
        if (_sheets.TryGetValue(detail, out var known)) return known;

        var size = detail == PersonDetail.Full ? 320 : 96;
        var texture = new PaintedTexture(size, size, _ => { });
        return _sheets[detail] = new Sheet(detail, texture, new Material { Texture = texture, Blending = Blending.Transparent });
    }

    private sealed record Sheet(PersonDetail Detail, PaintedTexture Texture, Material Material)
    {
        public SKCanvas Canvas => field ??= new SKCanvas(Texture.Pixels);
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
