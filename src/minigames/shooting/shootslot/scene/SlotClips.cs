/*
 * Defines the slot's looping and triggered animations as shared static graphs, with the reels'
 * spin curve and the player's hoping move. A graph knows its targets only by number, so whoever
 * builds an Animator must list its Targets in the order that the tracks expect. SlotMachine does
 * so for the reels, bulbs, diamond, counter and win strokes, SlotParlour for the back wall,
 * PrizeDisplay for the prize and ShootSlotTemplate for the camera.
 */
using Art;

namespace MiniGames.ShootSlot;

/// <summary>Everything that moves by itself in the shoot slot.</summary>
[AnimationNames(
    nameof(Reels), nameof(Bulbs), nameof(Diamond), nameof(Counter), nameof(WinStrokes), nameof(Background), nameof(Beckoning),
    nameof(Approach))]
internal static class SlotClips
{
    /// <summary>
    /// This state has no length and no tracks, so it ends the rocking without naming an angle for
    /// the axles.
    /// </summary>
    public const string Still = "Still";
    public const string BasketIn = "BasketIn";
    public const string Lights = "Lights";
    public const string Racing = "Racing";
    public const string SlotStop = "SlotStop";
    public const string CounterDecrease = "CounterDecrease";
    public const string BGRewarded = "BGRewarded";
    public const string Win = "Win";

    /// <summary>
    /// Must stay above Hoping: static initializers run from top to bottom, and Hoping reads this
    /// value while it is being built.
    /// </summary>
    private static readonly Pose Tense = Poses.Ready with { Hands = Hands.Clenched, Face = Expression.Excited };

    /// <summary>
    /// Maps the share of the time to the share of the turn. The reel first draws back 0.4% and
    /// later overshoots by 0.6% before it settles. On a turn of 720 degrees that is about 2.9
    /// degrees back and 4.3 degrees too far.
    /// </summary>
    public static Curve Spin { get; } = new((0, 0), (0.04f, -0.004f), (0.45f, 0.7f), (0.75f, 0.955f), (0.93f, 1.006f), (1, 1));

    public static Move Hoping { get; } =
        Move.Loop("Hoping", 0.45f, (0, Tense), (0.22f, Tense with { Hips = new(0, -0.15f, -0.05f) }));

    /// <summary>The three reels' axles.</summary>
    public static AnimationGraph Reels { get; } = new AnimationGraph()
        .State(new Clip("Rocking", 2.4f) { Loops = true }
            .Rotation(0, (0, -4, 0, 0), (1.2f, 4, 0, 0))
            .Rotation(1, (0, 4, 0, 0), (1.2f, -4, 0, 0))
            .Rotation(2, (0, -4, 0, 0), (1.2f, 4, 0, 0)))
        .State(new Clip(Still, 0));

    /// <summary>Three sets of bulbs.</summary>
    public static AnimationGraph Bulbs { get; } = new AnimationGraph()
        .State(Chase(Lights, 0.75f))
        .State(Chase(Racing, 0.24f))
        .Triggered(SlotStop, fade: 0, clip: Enumerable.Range(0, 3).Aggregate(
            new Clip(SlotStop, 0.6f) { Loops = true }, (clip, set) => clip.Active(set, (0, true), (0.38f, false))));

    /// <summary>The diamond, its glow and the lever.</summary>
    public static AnimationGraph Diamond { get; } = new AnimationGraph()
        .State(new Clip("Idle", 2) { Loops = true }.Scale(0, (0, 1), (1, 1.08f)).Scale(1, (0, 0.5f), (1, 0.7f)))
        .Triggered(BasketIn, then: "Idle", fade: 0, clip: new Clip(BasketIn, 1.2f)
            .Scale(0, (0, 1), (0.2f, 1.7f, Ease.OutBack), (1.2f, 1))
            .Scale(1, (0, 0.5f), (0.2f, 2.2f), (1.2f, 0.5f))
            .Rotation(2, (0, 0, 0, 0), (0.25f, -115, 0, 0), (0.9f, 0, 0, 0, Ease.OutBack)));

    /// <summary>
    /// Both clips swell to 1.4 and end at full size. The decrease starts from 0.4, so the new
    /// number springs up from small, while the intro starts from the size at which the counter
    /// already stands.
    /// </summary>
    public static AnimationGraph Counter { get; } = new AnimationGraph()
        .State(new Clip("Intro", 0.4f).Scale(0, (0, 1), (0.15f, 1.4f), (0.4f, 1)))
        .State(new Clip(CounterDecrease, 0.4f).Scale(0, (0, 0.4f), (0.15f, 1.4f), (0.4f, 1)));

    public static AnimationGraph WinStrokes { get; } = new AnimationGraph()
        .State(new Clip("Idle", 0).Scale(0, (0, 1)))
        .Triggered(Win, fade: 0, clip: new Clip(Win, 0.6f) { Loops = true }.Scale(0, (0, 1), (0.3f, 1.035f)));

    /// <summary>The rays on the back wall.</summary>
    public static AnimationGraph Background { get; } = new AnimationGraph()
        .State(new Clip("Idle", 0).Scale(0, (0, 0)))
        .State(new Clip(BGRewarded, 0.6f).Scale(0, (0, 0), (0.6f, 1, Ease.OutCubic)));

    /// <summary>Something that pops in and then breathes.</summary>
    public static AnimationGraph Beckoning { get; } = new AnimationGraph()
        .State(new Clip("In", 0.35f).Scale(0, (0, 0), (0.35f, 1, Ease.OutBack)))
        .State(new Clip("Breathe", 1.1f) { Loops = true }.Scale(0, (0, 1), (0.55f, 1.04f)))
        .After("In", "Breathe");

    /// <summary>The camera comes in from a view of the whole arcade.</summary>
    public static AnimationGraph Approach { get; } = new AnimationGraph()
        .State(new Clip("Approach", 2.1f)
            .Position(0, (0, 3.6f, 2.6f, -9.6f), (2.1f, 0, 2.7f, -7, Ease.InOutSine))
            .Rotation(0, (0, 4, -20, 0), (2.1f, 6.9f, 0, 0, Ease.InOutSine)));

    /// <summary>
    /// Keeps two of the three sets lit, with each dark for a third of the cycle. With 0.75 seconds,
    /// set 1 is dark until 0.25, set 2 from there to 0.5, and set 0 for the rest, so the gap runs
    /// 1, 2, 0.
    /// </summary>
    private static Clip Chase(string name, float seconds) => new Clip(name, seconds) { Loops = true }
        .Active(0, (0, true), (seconds * 2 / 3, false))
        .Active(1, (0, false), (seconds / 3, true))
        .Active(2, (0, true), (seconds / 3, false), (seconds * 2 / 3, true));
}
