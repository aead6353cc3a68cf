/*
 * Puts together the timing dial and the two tap hints, and hands them with the result marks to a
 * HudManager. Create lays them out on the canvas and calls Dial, which stacks the rate sectors, a
 * blue fill and the needle, and gives the moving pieces to an Indicator. The tween settings are
 * only passed along; nothing is animated here.
 */
using Art;
using Engine.UI;
using MiniGames.Practice;

namespace MiniGames.FireBallScripts;

/// <summary>Builds the timing meter under the runner's feet, with its hints.</summary>
internal static class RelayHud
{
    private const float Width = 520;
    private const float HubHeight = 320;
    private const float Band = 0.36f;

    // Half a turn, from pointing left to pointing right.
    private const float Swing = 180;

    private static readonly DefaultTween MeterOpenTweenData = new(0.2f, Ease.OutBack);
    private static readonly DefaultTween MeterCloseTweenData = new(0.3f, Ease.InBack);
    private static readonly DefaultTweenValue ScaleTweenData = new(1.6f, 0.12f, Ease.OutCubic);
    private static readonly DefaultTween ColorChangeTweenData = new(0.06f);

    private static readonly Sprite Arc = Skins.RingOf(Band);

    private static readonly Sprite Backing = Pen.Picture(240, 240, pen =>
        pen.Sticker("M8 120A112 112 0 0 1 232 120V124Q232 133 223 133H17Q8 133 8 124z", Color.White, edge: 3.5f));

    /// <summary>
    /// The hub sits at the picture's centre, (120, 120), so turning the picture about its middle
    /// swings the needle round the hub.
    /// </summary>
    private static readonly Sprite Needle = Pen.Picture(240, 240, pen =>
    {
        pen.Sticker("M117 58H123L127 120H113z", Color.White, edge: 3);
        pen.Sticker(Pen.Circle(120, 120, 15), Palette.Gold, edge: 3);
    });

    private static readonly Sprite Tip =
        Pen.Icon(pen => pen.Sticker("M45 14Q50 6 55 14L82 78Q85 88 74 88H26Q15 88 18 78z", Color.White, 7));

    public static HudManager Create(Node canvas, Relay relay, ResultRow results)
    {
        // Scale 0 keeps the meter out of sight until it is scaled up.
        var meter = canvas.Box("Meter").Sized(Width).AnchoredBottom(y: HubHeight).Scaled(0);
        var passHint = Hint.Create(canvas, "TAP ON GREEN TO PASS");
        passHint.AddHand(830, 690);
        var shootHint = Hint.Create(canvas, "TAP ON GREEN TO SHOOT").Inactive();
        shootHint.AddHand(830, 690);

        return canvas.Add(new HudManager
        {
            Meter = meter,
            MeterOpenTweenData = MeterOpenTweenData,
            MeterCloseTweenData = MeterCloseTweenData,
            Indicator = Dial(meter, relay),
            ResultCirclesArr = results,
            PassHint = passHint,
            ShootHint = shootHint,
        });
    }

    private static Indicator Dial(Node meter, Relay relay)
    {
        // Each border is where a rate ends, as a share of FullFill. With a GreenShare of 0.2, red
        // ends at 0.8 * 0.45 = 0.36, orange at 0.624 and yellow at 0.8, which leaves the last
        // fifth green.
        var green = Indicator.FullFill * (1 - relay.GreenShare);
        RateAndBorder[] rates =
        [
            new(ERate.Red, green * 0.45f, Palette.Red),
            new(ERate.Orange, green * 0.78f, Palette.Orange),
            new(ERate.Yellow, green, Palette.Gold),
            new(ERate.Green, Indicator.FullFill, Palette.Green),
        ];

        meter.Icon(Backing, Width * 240 / 212);
        // The sectors all start from the same end, so the longest, green, goes down first and the
        // shorter ones cover part of it. In ascending order green would hide the rest.
        foreach (var rate in Enumerable.Reverse(rates)) Sector(meter, Arc, Width, rate.Color, rate.Border);
        Sector(meter, Skins.Disc, Width * 0.6f, Palette.Ink, Indicator.FullFill);
        var fill = Sector(meter, Skins.Disc, Width * 0.54f, Palette.Blue, 0);

        var needle = meter.Icon(Needle, Width).Node;
        // The needle covers its 180 degrees in SweepSeconds: on average about 212 degrees a second
        // at 0.85 s, and 327 at 0.55 s.
        return needle.Add(new Indicator
        {
            Image = fill,
            Triangle = needle.Icon(Tip, Width * 0.2f).At(0, Width * 0.33f),
            RateAndBorders = rates,
            RotateTweenData = new(Swing, relay.SweepSeconds),
            ScaleTweenData = ScaleTweenData,
            ColorChangeTweenData = ColorChangeTweenData,
        });
    }

    private static Image Sector(Node meter, Sprite picture, float size, Color color, float share)
    {
        var sector = meter.Icon(picture, size);
        (sector.Color, sector.Fill, sector.FillOrigin, sector.FillAmount) = (color, Fill.Clockwise, -90, share);
        return sector;
    }
}
