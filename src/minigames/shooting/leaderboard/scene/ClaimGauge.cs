/*
 * Builds the claim area and hands its parts to a ClaimBoostSystemManager. A zone's index in the
 * table settles its angle, picture, label and the moments at which the arrow enters it, so the
 * table can be changed in one place. The looping arrow clip fires two events at each border: Lit
 * is handled here and highlights the zone, while ZoneEntered carries the multiplier to whoever
 * listens on the animator.
 */
using Art;
using Engine.UI;

namespace MiniGames.Leaderboard;

/// <summary>The arch of multipliers over the claim button, and its swinging arrow. Angles are degrees from upright.</summary>
[AnimationNames(nameof(Sweeping))]
public static class ClaimGauge
{
    public const string Sweep = "Sweep";

    /// <summary>The arrow's parameter: 1 while it sweeps.</summary>
    public const string Speed = "Speed";

    /// <summary>The arrow's event on entering a zone; its number is the multiplier.</summary>
    public const string ZoneEntered = "SetClaimButtonText";

    private const float Radius = 560;
    private const float Band = 112;
    private const float HubY = -262;
    private const float ZoneAngle = 17;
    /// <summary>
    /// Five zones of 17 degrees reach 42.5 to either side, so the arrow turns back inside the outer
    /// ones. It must stay above 25.5, the angle of the outermost border, or the arc cosine in
    /// ArrowSweep has no answer.
    /// </summary>
    private const float Swing = 39;
    private const float SweepSeconds = 1;
    private const string Lit = "Lit";

    /// <summary>From the left.</summary>
    private static readonly (int Multiplier, Sprite Picture)[] Zones =
    [
        (2, Wedge(Palette.Coral)), (3, Wedge(Palette.Gold)), (5, Wedge(Palette.Green)), (3, Wedge(Palette.Gold)),
        (2, Wedge(Palette.Coral)),
    ];

    private static readonly Sprite Pointer = Pen.Icon(pen =>
    {
        pen.Sticker("M45 12Q50 4 55 12L84 68Q88 80 75 78L50 70L25 78Q12 80 16 68z", Color.White, edge: 5.5f);
        pen.Fill("M50 22L72 66L50 59z", Palette.Steel);
    });

    private static readonly AnimationGraph Sweeping = new AnimationGraph().State(Sweep, ArrowSweep(), speedParameter: Speed);

    public static ClaimBoostSystemManager AddTo(IOwner parent)
    {
        var claim = parent.Box("Claim").Sized(0);
        var bar = claim.Box("Bar").Sized(0);
        var hub = bar.Box("Hub").Sized(0).At(0, HubY);
        var zones = Enumerable.Range(0, Zones.Length).Select(index => Zone(hub, index)).ToArray();
        var arrow = hub.Box("Arrow").Sized(0);
        // This is 486 from the hub, 18 short of the band's inner edge at 504, so the arrow points
        // at the zones from below.
        arrow.Icon(Pointer, 104).At(0, Radius - Band / 2 - 18);
        var animator = arrow.Add(new Animator { Graph = Sweeping, Targets = [arrow] });
        animator.On(Lit, entered => Light(zones, (int)entered.Number!.Value));

        var holder = claim.Box("Button").Sized(0).At(0, -12);
        var button = holder.Button("", Palette.Violet).Sized(680, 156);
        button.Face.Icon(Icons.Ad, 100).At(-255, 0);
        button.Face.Heading("CLAIM", 72).At(-85, 2);
        button.Face.Icon(Icons.Coin, 84).At(80, 0);
        return claim.Add(new ClaimBoostSystemManager
        {
            ArrowAnimator = animator,
            ClaimBarParent = bar,
            ClaimButtonParent = holder,
            ClaimButton = button,
            ClaimButtonMultiplierText =
                button.Face.Text("", TextStyles.Praise with { Size = 84, Wraps = false }).Sized(190, 110).At(222, 2),
        });
    }

    /// <summary>
    /// The middle zone gives 0, the first 34 and the last -34; positive angles lean left. Half
    /// numbers give borders: 0.5 is 25.5, between the first two zones.
    /// </summary>
    private static float AngleOf(float zone) => ((Zones.Length - 1) / 2f - zone) * ZoneAngle;

    private static Image Zone(Node hub, int index)
    {
        var zone = hub.Box("Zone").Sized(0).Tilted(AngleOf(index)).Icon(Zones[index].Picture, 200).At(0, Radius);
        // Better zones get bigger labels: 60 for x2, 67 for x3, 81 for x5.
        zone.Heading($"x{Zones[index].Multiplier}", 46 + 7 * Zones[index].Multiplier).At(0, 2);
        return zone;
    }

    private static void Light(Image[] zones, int lit)
    {
        for (var i = 0; i < zones.Length; i++)
        {
            zones[i].Color = i == lit ? Color.White : Palette.Mist;
            zones[i].Scaled(i == lit ? 1.16f : 1);
        }

        // The lit zone is enlarged, so its tilted box moves behind no other zone. The index stops
        // at the last zone's place, which leaves the arrow, added after the zones, on top.
        zones[lit].Node.Parent!.SiblingIndex = zones.Length - 1;
    }

    // The arrow swings like a pendulum, so it is quickest over the best zone. Each border is an event, there and back.
    private static Clip ArrowSweep()
    {
        var clip = new Clip(Sweep, 2 * SweepSeconds) { Loops = true }.Rotation(
            0, (0, 0, 0, Swing), (SweepSeconds, 0, 0, -Swing, Ease.InOutSine), (2 * SweepSeconds, 0, 0, Swing, Ease.InOutSine));
        for (var zone = 1; zone < Zones.Length; zone++)
        {
            // The eased swing follows Swing * cos(pi * t), solved here for the time of a border.
            // For the first border, 25.5 / 39 gives about 0.27 seconds.
            var time = MathF.Acos(AngleOf(zone - 0.5f) / Swing) / MathF.PI * SweepSeconds;
            // The way back mirrors the way out, so the same border is crossed at about 1.73
            // seconds, and there the arrow enters the zone before it.
            clip = Entering(Entering(clip, time, zone), 2 * SweepSeconds - time, zone - 1);
        }

        return clip;

        // Two events are needed because multipliers repeat: a 2 or a 3 alone would not tell which
        // zone to light.
        static Clip Entering(Clip clip, float time, int zone) =>
            clip.Event(time, ZoneEntered, Zones[zone].Multiplier).Event(time, Lit, zone);
    }

    private static Sprite Wedge(Color color) => Pen.Picture(200, 200, pen =>
    {
        // Half a degree is left free on each side, so a wedge fills 16 of its 17 degrees.
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(ZoneAngle / 2 - 0.5f));
        // The arcs' centre lies 560 below the picture's middle, at y 660, which puts the middle of
        // the band at the picture's own centre. Zone can therefore place the picture at Radius.
        var (outer, inner, hub) = (Radius + Band / 2, Radius - Band / 2, Radius + 100);
        var top =
            FormattableString.Invariant($"M{100 - outer * sin} {hub - outer * cos}a{outer} {outer} 0 0 1 {2 * outer * sin} 0");
        var bottom =
            FormattableString.Invariant($"L{100 + inner * sin} {hub - inner * cos}a{inner} {inner} 0 0 0 {-2 * inner * sin} 0");
        pen.Line($"{top}{bottom}z", Palette.Ink, 18);
        pen.Fill($"{top}{bottom}z", color.Lighter(0.3f), color.Darker(0.08f));
        pen.Shine("M28 63Q42 60 56 59", 7);
    });
}
