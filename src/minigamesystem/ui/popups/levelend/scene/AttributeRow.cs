/*
 * Builds one attribute's row out of a bar, a line of words and a round badge, and wires up the
 * animation that plays when the level rises. Create hands the pieces over in a
 * LevelEndWithAnimationBar, which fills in the texts that are left empty here and drives the
 * animator. The names in AttributeMoves link the two sides: ScaleUp starts the clip, and the
 * clip's own Burst event sets off the sparkles.
 */
using Art;
using Engine.UI;

namespace MiniGameSystem;

/// <summary>The look of one attribute: its badge, name and level over a bar.</summary>
internal static class AttributeRow
{
    private const float BarWidth = 690;
    private const float BarX = 76;
    private const string Burst = "Burst";

    private static readonly TextStyle Small = TextStyles.Body with { Size = 42, Color = Palette.Slate, Wraps = false };

    /// <summary>
    /// Both swell for 0.12 seconds, the badge to 1.55 and the level to 1.35; the level is back at 1
    /// after 0.4 seconds and the badge after 0.5. Burst comes at 0, so the sparkles start with the
    /// swelling.
    /// </summary>
    private static readonly Clip LevellingUp = new Clip("Levelling up", 0.5f)
        .Scale(Part.Badge, (0, 1.15f), (0.12f, 1.55f), (0.5f, 1, Ease.OutBack))
        .Scale(Part.Level, (0, 1), (0.12f, 1.35f), (0.4f, 1))
        .Event(0, Burst);

    /// <summary>
    /// Reads LevellingUp while the static fields initialise, which happens in textual order, so it
    /// has to stay below that field.
    /// </summary>
    private static readonly AnimationGraph Motion = new AnimationGraph()
        .State(new Clip(AttributeMoves.Resting, 0))
        .Triggered(AttributeMoves.ScaleUp, LevellingUp, fade: 0);

    private enum Part { Badge, Level }

    public static LevelEndWithAnimationBar Create(IOwner parent, string name, Sprite icon, Color color)
    {
        var row = parent.Box(name).Sized(0);
        var meter = row.Bar(BarWidth, 54, color).At(BarX, -26);
        var percent = meter.Heading("", 42);

        var words = row.Box("Words").Sized(BarWidth - 16, 56).At(BarX, 38);
        words.Box("Name").Add(new Label(name, Small with { Size = 48, Color = color.Darker(0.25f), Align = Align.Left }));
        var level = words.Text("", Small with { Color = Palette.Ink }).At(6, 0);
        var tier = words.Box("Tier").Add(new Label("", Small with { Align = Align.Right }));

        var badge = row.Box("Badge").Sized(116).At(-368, 0);
        badge.EdgedPlate(Skins.Disc, color.Lighter(0.55f));
        badge.Icon(icon, 96);

        var sparkles = Effects.Sparkles(row).InRealTime().OnCue().At(-368, 0);
        // Part's values index Targets: Badge is 0 and Level is 1. Reorder one and the other must
        // follow, or the clip scales the wrong node.
        var animator = row.Add(new Animator
        {
            Graph = Motion,
            Targets = [badge, level],
            InRealTime = true,
        });
        animator.On(Burst, sparkles.Play);

        return row.Add(new LevelEndWithAnimationBar
        {
            Animator = animator,
            LeftText = level,
            RightText = tier,
            PercentText = percent,
            Meter = meter,
        });
    }
}
