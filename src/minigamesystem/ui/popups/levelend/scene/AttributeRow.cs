using Art;
using Engine.UI;

namespace MiniGameSystem;

/// <summary>The look of one attribute: its badge, name and level over a bar, with a tag for the gain.</summary>
internal static class AttributeRow
{
    private const float BarWidth = 690;
    private const float BarX = 76;
    private const string Burst = "Burst";

    private static readonly TextStyle Small = TextStyles.Body with { Size = 42, Color = Palette.Slate, Wraps = false };

    private static readonly Clip Resting = new Clip(AttributeMoves.Resting, 0)
        .Scale(Part.Gain, (0, 0)).Scale(Part.LevelUp, (0, 0));

    private static readonly Clip Gaining = new Clip("Gaining", 1)
        .Scale(Part.LevelUp, (0, 0))
        .Scale(Part.Gain, (0, 0), (0.25f, 1, Ease.OutBack))
        .Scale(Part.Badge, (0, 1), (0.15f, 1.2f), (0.85f, 1.15f), (1, 1))
        .Rotation(Part.Badge, (0, 0, 0, 0), (0.2f, 0, 0, 10), (0.45f, 0, 0, -10), (0.7f, 0, 0, 8), (1, 0, 0, 0));

    private static readonly Clip LevellingUp = new Clip("Levelling up", 0.5f)
        .Scale(Part.Gain, (0, 0))
        .Scale(Part.LevelUp, (0, 0), (0.1f, 1.5f), (0.35f, 1, Ease.OutBack))
        .Scale(Part.Badge, (0, 1.15f), (0.12f, 1.55f), (0.5f, 1, Ease.OutBack))
        .Scale(Part.Level, (0, 1), (0.12f, 1.35f), (0.4f, 1))
        .Event(0, Burst);

    private static readonly AnimationGraph Motion = new AnimationGraph()
        .State(Resting)
        .Triggered(AttributeMoves.Gain, Gaining, fade: 0)
        .Triggered(AttributeMoves.ScaleUp, LevellingUp, fade: 0);

    private enum Part { Badge, Level, Gain, LevelUp }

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

        var gain = Tag(meter, "", Palette.Green, 160);
        var levelUp = Tag(meter, "LEVEL UP!", Palette.Gold, 250);
        var sparkles = Effects.Sparkles(row).InRealTime().OnCue().At(-368, 0);
        var animator = row.Add(new Animator
        {
            Graph = Motion,
            Targets = [badge, level, gain.Node.Parent!, levelUp.Node.Parent!],
            InRealTime = true,
        });
        animator.On(Burst, sparkles.Play).On(Burst, () => SoundManager.PlayOneShot(SoundTypes.Success));

        return row.Add(new LevelEndWithAnimationBar
        {
            Animator = animator,
            LeftText = level,
            RightText = tier,
            PercentText = percent,
            GainText = gain,
            Meter = meter,
        });
    }

    private static Label Tag(IOwner bar, string text, Color color, float width)
    {
        var tag = bar.Box("Tag").Sized(width, 62).AnchoredRight(x: 22 - width / 2, y: -6).Tilted(4);
        tag.EdgedPlate(Skins.Pill, color);
        return tag.Heading(text, 44);
    }
}
