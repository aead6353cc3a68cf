/*
 * Draws a round's PulseBar as coloured bands on an upright plate and moves a knob along them.
 * Create builds the plate and the knob once, Mark replaces the bands for a new round, and Show
 * sets the knob's height and its green fill. Bands and knob turn a scale value into a position in
 * the same way, with 0.5 at the centre, so a change to one mapping must be made to the other.
 */
using Art;
using Engine.UI;

namespace MiniGames.BarbellWorkout;

/// <summary>The upright scale beside the lifter, and the knob that shows the barbell on it and fills while it is held.</summary>
[AnimationNames(nameof(Graph))]
public sealed class PulseIndicator : Component
{
    public const string Green = "green";
    public const string Idle = "idle";

    private const float Width = 92;
    private const float Height = 860;
    private const float KnobSize = 84;

    private static readonly Sprite Weight = Pen.Icon(pen =>
    {
        pen.Line("M12 50H88", Palette.Ink, 11);
        pen.Line("M30 28V72M70 28V72", Palette.Ink, 16);
    });

    /// <summary>
    /// Both clips only scale the knob, so they leave alone the position that Show gives it.
    /// </summary>
    private static readonly AnimationGraph Graph = new AnimationGraph()
        .Triggered(Idle, new Clip(Idle, 1) { Loops = true }.Scale(0, (0, 1)))
        .Triggered(Green, new Clip(Green, 0.3f) { Loops = true }.Scale(0, (0, 1.05f), (0.15f, 1.16f)));

    public required Animator Animator { get; init; }

    private Node Sections { get; init; } = null!;

    private Image Hold { get; init; } = null!;

    public static PulseIndicator Create(Node canvas)
    {
        // Starts at zero size, so the caller has to scale it up before it can be seen.
        var node = canvas.Box("Pulse").Sized(Width, Height).At(440, -30).Scaled(0);
        node.Box("Rim").Sized(Width + 40, Height + 40).Plate(Skins.Card, Palette.Ink);
        node.Box("Edge").Sized(Width + 26, Height + 26).Plate(Skins.Card, Palette.White);
        // Left empty for Mark to fill. It is created before the knob, so bands added later still
        // lie beneath the knob.
        var sections = node.Box("Sections");

        var knob = node.Box("Knob").Sized(KnobSize).At(0, -Height / 2);
        knob.Box("Line").Sized(Width + 66, 30).EdgedPlate(Skins.Pill, Palette.White);
        knob.Icon(Skins.Disc, KnobSize).Color = Palette.Ink;
        knob.Icon(Skins.Disc, KnobSize - 14);
        var hold = knob.Icon(Skins.Disc, KnobSize - 14);
        (hold.Color, hold.Fill, hold.FillAmount) = (Palette.Green, Fill.Clockwise, 0);
        knob.Icon(Weight, KnobSize * 0.62f);

        var animator = knob.Add(new Animator { Graph = Graph, Targets = [knob] });
        return node.Add(new PulseIndicator { Animator = animator, Sections = sections, Hold = hold });
    }

    public void Mark(PulseBar bar)
    {
        // The bands of the previous round would otherwise stay among the new ones.
        Sections.DestroyChildren();
        for (var i = 0; i < bar.eSectionsArr.Count; i++)
        {
            // A section from 0.76 down to 0.63 becomes a band 0.13 × 860 - 6 = 105.8 high, centred
            // at (0.695 - 0.5) × 860 = 167.7. The 6 leaves a gap between neighbours, so a section
            // must span more than about 0.007 to have any height.
            var (kind, top, bottom) = (bar.eSectionsArr[i], bar.SectionBordersArr[i], bar.SectionBordersArr[i + 1]);
            var band = Sections.Box("Section")
                .Sized(Width, (top - bottom) * Height - 6)
                .At(0, ((top + bottom) / 2 - 0.5f) * Height);
            var (color, sign) = LookOf(kind);
            band.Plate(Skins.Card, color).BorderScale = 0.6f;
            band.Icon(sign, kind == eSections.Perfect ? 72 : 40).Alpha = kind == eSections.Perfect ? 1 : 0.7f;
        }
    }

    /// <param name="held">How much of the time in the perfect band has been served.</param>
    public void Show(float value, float held)
    {
        // The animator sits on the knob's node, so this moves the knob: 0.75 puts it 215 above the
        // centre. The value is not clamped here.
        Animator.At(0, (value - 0.5f) * Height);
        Hold.FillAmount = held;
    }

    private static (Color Color, Sprite Sign) LookOf(eSections section) => section switch
    {
        eSections.Perfect => (Palette.Green, Icons.Star),
        eSections.Good => (Palette.Gold, Glyphs.Check),
        _ => (Palette.Red, Glyphs.Cross),
    };
}
