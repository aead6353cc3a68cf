/*
 * Defines particle effects for feelings and emits them at a person's head, once or in a loop. The
 * effects are variations of one base spray, drawn from the same sheet, that override its cells
 * and, where needed, its colours, motion or size.
 */
using Art;

namespace MiniGames.Dialogue;

/// <summary>Feelings that fly out of a seated person's head.</summary>
internal static class Emotes
{
    private static readonly Vector3 HeadHeight = new(0, 1.42f, -0.12f);

    /// <summary>
    /// Static initialisers run in the order of the text, so this must stay above the effects that
    /// copy it.
    /// </summary>
    private static readonly Spray Rising = new()
    {
        Burst = 7,
        Life = (0.7f, 1.1f),
        Radius = 0.26f,
        Spread = (35, 100),
        Speed = (0.4f, 0.9f),
        Gravity = -0.7f,
        Drag = 2,
        Size = (0.11f, 0.19f),
        SizeOverLife = Sprays.PopAndGo,
        Tilt = (-25, 25),
    };

    public static ParticleEffect Stars { get; } = new(Bits.Sheet, Rising with { Colors = [Palette.Gold], Cells = [Bits.Star] });

    public static ParticleEffect Hearts { get; } =
        new(Bits.Sheet, Rising with { Colors = [Palette.Red, Palette.Pink], Cells = [Bits.Heart] });

    /// <summary>
    /// Positive gravity reverses the base's -0.7, so drops fall instead of rising.
    /// </summary>
    public static ParticleEffect Drops { get; } = new(Bits.Sheet, Rising with
    {
        Life = (0.5f, 0.8f),
        Speed = (0.9f, 1.4f),
        Gravity = 3,
        Size = (0.08f, 0.12f),
        Colors = [Palette.Sky, Palette.Blue.Lighter(0.3f)],
        Cells = [Bits.Drop],
    });

    public static ParticleEffect Steam { get; } =
        new(Bits.Sheet, Rising with { Size = (0.15f, 0.26f), SizeOverLife = Sprays.Flare, Cells = [Bits.Puff] });

    public static void Emote(this Person person, ParticleEffect feeling) => person.Emit(feeling).At(HeadHeight).Once();

    /// <summary>Shows a feeling now, and again and again from then on.</summary>
    public static void Overflow(this Person person, ParticleEffect feeling)
    {
        var emitter = person.Emit(feeling).At(HeadHeight);
        // The 0.4 second interval is below the shortest particle life here, 0.5, so successive
        // bursts overlap.
        emitter.Delay(0.4f, null).Loop().EachLoop(emitter.Play);
    }
}
