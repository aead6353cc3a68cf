/*
 * Assembles the free and the golden wheel from shared parts. Free and Golden each call Frame for
 * the rim, title, bulbs, turning disc, pointer and inactive win effects, then hang one slice on
 * the disc for each row of their prize table through Wedge. The golden wheel adds moving glints
 * and passes its first slice through Main, which gives it a holder for an item and the clip that
 * shows the item off.
 */
using Art;
using Engine.UI;

namespace MiniGameSystem;

/// <summary>The two wheels and their prizes. A wheel is centred on its hub and faces -z.</summary>
internal static class Wheels
{
    private const float GlintSeconds = 2.5f;

    private static readonly (int Money, Color Color)[] FreePrizes =
    [
        (250, Palette.Red), (50, Palette.Blue), (150, Palette.Green), (75, Palette.Violet),
        (100, Palette.Orange), (25, Palette.Teal),
    ];

    /// <summary>
    /// Rows run around the disc in this order, and row 0 becomes the main slice.
    /// </summary>
    private static readonly (int Money, Color Color)[] GoldenPrizes =
    [
        (2000, Palette.Red), (300, Palette.Gold), (750, Palette.Violet), (400, Palette.Gold), (1000, Palette.Violet),
        (500, Palette.Gold),
    ];

    private static readonly WheelModel FreeModel = new(Palette.Cream, Palette.Coral);
    private static readonly WheelModel GoldenModel = new(Palette.Gold, Palette.White);

    /// <summary>
    /// The two glints lie 180 degrees apart, so after half a turn each stands where the other began
    /// and the loop shows no jump.
    /// </summary>
    private static readonly Clip Glint = new Clip("Glint", GlintSeconds) { Loops = true }
        .Rotation(0, (0, 0, 0, 0), (GlintSeconds, 0, 0, -180, Ease.Linear));

    private static readonly AnimationGraph Shine = new AnimationGraph().Parameter(WheelMoves.Direction, 1)
        .State(WheelMoves.Shine, speedParameter: WheelMoves.Direction, clip: Glint);

    /// <summary>
    /// The first position key repeats the holder's place from Main; as the clip starts without a
    /// fade, a difference would show as a jump. The item ends at y -1.45 + 0.5 = -0.95, near the
    /// hub, and Finished comes at 0.9, after the last track ends at 0.8.
    /// </summary>
    private static readonly Clip Win = new Clip("Win", 0.9f)
        .Position(0, (0, 0, 0.15f, -0.4f), (0.6f, 0, -WheelModel.SliceRadius + 0.5f, -6, Ease.OutCubic))
        .Rotation(0, (0, 0, 0, 0), (0.8f, 0, 360, 0, Ease.OutCubic))
        .Scale(0, (0, 1), (0.7f, 2.4f, Ease.OutBack))
        .Event(0.9f, WheelMoves.Finished);

    private static readonly AnimationGraph ShowOff = new AnimationGraph().State(Clip.Empty)
        .Triggered(WheelMoves.Play, Win, fade: 0);

    public static SoftWheel Free()
    {
        var (root, disc, pointer, particles) = Frame(FreeModel, "LUCKY WHEEL", Palette.White);
        return root.Add(new SoftWheel
        {
            WheelObject = disc,
            Pointer = pointer,
            Particles = particles,
            Slices = [.. FreePrizes.Select((prize, i) => Wedge(disc, i, prize).Add(new Slice(prize.Money)))],
        });
    }

    public static RewardedWheel Golden()
    {
        var (root, disc, pointer, particles) = Frame(GoldenModel, "MEGA WHEEL", Palette.Gold);
        var glints = root.Show("Glints", WheelModel.Glints, Materials.Glow, castsShadow: false).At(0, 0, -0.5f);
        Effects.Shimmer(root).At(0, 0, -1).Scaled(3).InRealTime();
        return root.Add(new RewardedWheel
        {
            WheelObject = disc,
            Pointer = pointer,
            Particles = particles,
            Animator = root.Add(new Animator { Graph = Shine, Targets = [glints], InRealTime = true }),
            Slices =
            [
                .. GoldenPrizes.Select((prize, i) =>
                    i == 0 ? Main(Wedge(disc, i, prize), prize.Money) : Wedge(disc, i, prize).Add(new Slice(prize.Money))),
            ],
        });
    }

    private static (Node Root, Node Disc, Node Pointer, Particles Particles) Frame(WheelModel model, string title, Color color)
    {
        var root = new Node(title);
        root.Show("Rim", model.Rim, Materials.Glossy);
        root.Child("Title").At(0, 3.5f, -0.5f)
            .Add(new WorldLabel(title, TextStyles.Heading with { Color = color }) { Size = 0.62f });
        var bulbs = root.Show("Bulbs", WheelModel.Bulbs, Materials.Glow, castsShadow: false).At(0, 0, -0.45f);
        // The glow covers every second bulb, 30 degrees apart, so a step of 15 moves it to the
        // bulbs between, and two steps look like none.
        bulbs.Delay(0.35f, null).Loop().EachLoop(() => bulbs.Node.Rotate(new Vector3(0, 0, WheelModel.BulbDegrees))).InRealTime();
        var disc = root.Show("Disc", WheelModel.Disc, Materials.Glossy).Turned(0, 0, Wheel.RestAngle).Node;
        var pointer = root.Show("Pointer", WheelModel.Pointer, Materials.Glossy).At(0, WheelModel.Radius + 0.36f, -0.6f).Node;

        var win = root.Child("Win").Inactive();
        Effects.Sparkles(win).At(0, WheelModel.SliceRadius, -1).Scaled(2).InRealTime();
        foreach (var side in Outlines.Spread(-1, 1, 2))
            Effects.Confetti(win).At(side * 2.2f, -2.5f, -3).Turned(0, 0, side * 14).Scaled(1.9f).InRealTime();
        return (root, disc, pointer, win.Add(new Particles()));
    }

    private static Node Wedge(Node disc, int index, (int Money, Color Color) prize)
    {
        // The disc already stands at RestAngle, so taking it off here leaves slice 0 upright at
        // the start, with slice i turned by -i * SliceDegrees.
        var slice = disc.Child("Slice").Turned(0, 0, -Wheel.RestAngle - index * Wheel.SliceDegrees);
        // Moves the slice out from the hub along its own up direction. The wedge mesh is shifted
        // back by the same radius, so its narrow end stays at the hub.
        slice.At(slice.LocalRotation.Rotate(Vector3.Up * WheelModel.SliceRadius));
        slice.Show("Wedge", WheelModel.Wedge, Materials.Satin, castsShadow: false).Tint = prize.Color;
        var display = slice.Child("Money").At(0, 0, -0.16f);
        display.Child("Amount").At(0, 0.28f, 0).Add(new WorldLabel($"{prize.Money}", TextStyles.Heading) { Size = 0.6f });
        display.Child("Coin").At(0, -0.36f, 0).Add(new WorldSprite(Icons.Coin, 0.62f));
        return slice;
    }

    private static Slice Main(Node slice, int money)
    {
        // Money is the last child that Wedge adds. It has to be read before Item is added, or the
        // index would find the holder.
        var display = slice.Children[^1];
        var holder = slice.Child("Item").At(0, 0.15f, -0.4f);
        return slice.Add(new MainSlice(money)
        {
            PlaySelectedAnimNotTween = true,
            MoneyDisplay = display,
            ItemHolder = holder,
            Animator = slice.Add(new Animator { Graph = ShowOff, Targets = [holder], InRealTime = true }),
        });
    }
}
