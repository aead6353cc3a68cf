/*
 * Defines the clips a runner on the treadmill can play and joins them in one animation graph. Each
 * trigger is a status name, so setting a status and firing its trigger use the same word. The
 * gaits supply both the poses and the ground speed, which SpeedOf reads back by the clip's name.
 */
using Art;

namespace MiniGames.Treadmill;

/// <summary>The runner's moves, and the speed at which each one's feet go back.</summary>
[AnimationNames(nameof(Graph))]
internal static class RunnerMoves
{
    // The runner's triggers are named after the states the treadmill sets.
    public const string Stop = nameof(CharacterStatus.Stop);
    public const string Walk = nameof(CharacterStatus.Walk);
    public const string Run = nameof(CharacterStatus.Run);
    public const string HardRunning = nameof(CharacterStatus.HardRunning);
    public const string Win = nameof(CharacterStatus.Win);

    private const float GaitFade = 0.25f;

    private static readonly Gait Jogging = new(0.76f, 0.36f, 0.72f, 0.65f);
    private static readonly Gait Sprinting = new(0.72f, 0.28f, 0.8f, 1);

    private static readonly Move Limber = Move.Cycle(Stop, 0.8f, phase => Poses.Ready with
    {
        Hips = new(0.025f * Moves.Sine(phase), -0.06f + 0.025f * Moves.Sine(2 * phase), -0.02f),
        Spine = new(3, 7 * Moves.Sine(phase), 0),
        Head = new(0, 0, 5 * Moves.Sine(phase)),
        Hands = Hands.Ready with { Shape = HandShape.Fist },
        Face = Expression.Smiling,
    });

    private static readonly Move Sprint = Sprinting.ToMove(HardRunning, phase =>
        Sprinting.At(phase) with { Face = Expression.Effort with { Smile = 0.3f, Lids = 0.2f } });

    /// <summary>
    /// Static initialisers run from top to bottom, so the gaits and moves that this graph uses have
    /// to stay above it.
    /// </summary>
    public static AnimationGraph Graph { get; } = new AnimationGraph()
        .Triggered(Stop, Limber, fade: GaitFade)
        .Triggered(Walk, Moves.Walk, fade: GaitFade)
        .Triggered(Run, Jogging.ToMove(Run, Jogging.At), fade: GaitFade)
        .Triggered(HardRunning, Sprint, fade: GaitFade)
        .Triggered(Win, Moves.Cheer, fade: GaitFade);

    /// <summary>
    /// Matches the clip's name against the trigger constants. Limber is named Stop and so falls
    /// through to 0, as does a name not listed here.
    /// </summary>
    public static float SpeedOf(Clip move) => move.Name switch
    {
        Walk => Moves.WalkSpeed,
        Run => Jogging.Speed,
        HardRunning => Sprinting.Speed,
        _ => 0,
    };
}
