/*
 * Assembles the node tree of the match's slam dunk and returns the component that runs it. Build
 * makes the figures and cameras on the turned lane first, then the clock, the stage and the gauge,
 * and hands them to the game manager and the play as required properties. The pieces are shared:
 * DunkReactions and TapWindows hold the same gauge and character, and both cameras and the clock
 * also go into the list of things to slow.
 */
using Art;
using Engine.UI;
using MiniGames.Dunking;
using MiniGames.MatchDay;
using MiniGameSystem;

namespace MiniGames.MatchDay_Minigame.MatchDayScripts.Plays.SlamDunk;

/// <summary>Builds the fast break: the player, the passer, two cameras, the gauge and the shot clock.</summary>
[AnimationNames(nameof(Countdown), nameof(Overhead))]
internal static class SlamDunkPlayScene
{
    /// <summary>The overhead camera's climb over the rim, for the last window.</summary>
    public const string CAM_UP = "CameraUp";

    /// <summary>
    /// Goes into both the Dunk and its timings, which must agree on the number of taps.
    /// </summary>
    private const int TapCount = 3;
    private const float Hardness = 0.2f;
    private const float ClockSeconds = 7;

    // Long enough for the hoop, the crowd and the broadcast to answer the dunk.
    private const float WaitForEndAnim = 2.3f;

    private static readonly Lane Lane = new(Slant: 10);
    private static readonly Trick[] Showpieces = [Tricks.Windmill, Tricks.BetweenTheLegs, Tricks.FullTurn];

    /// <summary>
    /// Value 0 falls in a straight line from 7 to 0 over the clip's 7 seconds, so after 2.5 seconds
    /// it stands at 4.5.
    /// </summary>
    private static readonly AnimationGraph Countdown = new AnimationGraph()
        .State(new Clip("Countdown", ClockSeconds).Value(0, (0, ClockSeconds), (ClockSeconds, 0, Ease.Linear)));

    private static AnimationGraph Overhead => new AnimationGraph().State("Waiting").State(CAM_UP, CameraSwing.Overhead(Lane));

    public static SlamDunk_Play Build(Match match)
    {
        var root = new Node("Slam dunk");
        // Whatever hangs from the lane turns with it; the clock and the canvas hang from the root
        // and do not.
        var lane = root.Child("Lane").Turned(Lane.Yaw);
        var player = DunkRig.Player(lane);
        var passer = lane.Adopt(Person.Create(Cast.TeamMates[^1], PersonDetail.Light)).Doing(Moves.IdleWithBall);
        passer.At(1.1f, 0, 0.7f).Turned(187);
        var ball = DunkRig.Ball(lane);
        var character = player.Node.Add(new SlamDunk_CharacterBehaviour { Model = player, Ball = ball, Passer = passer });

        var (behind, above) = (DunkRig.Camera(lane, player), DunkRig.Camera(lane, player));
        behind.Cut(CameraSwing.Waiting(Lane));
        above.Camera.Enabled = false;
        above.Animator.Graph = Overhead;

        var timer = ShotClock(root);
        var dunk = new Dunk(Rng.Pick(Showpieces), TapCount, Lane);
        // The stage is read back off its component, so the game manager below works from the very
        // object kept for the scene. The two waits leave 1.2 seconds between the start of the pass
        // and the start of the move.
        var stage = root.Add(new SlamDunk_StageManager
        {
            Stage = new(dunk, Timings.Of(TapCount, Hardness), WaitForPassStart: 0.75f, WaitForAnimStart: 1.95f),
        }).Stage;
        var (gauge, tapHint) = Gauge(root);
        root.Add(new DunkReactions { Character = character, Lane = lane, Gauge = gauge, TapHint = tapHint });
        return root.Add(new SlamDunk_Play
        {
            InGameCharacterBehaviour = character,
            SlamDunkGameManager = root.Add(new SlamDunk_GameManager
            {
                Stage = stage,
                Match = match,
                CharBehaviour = character,
                ThirdPersonCamera = behind,
                OverheadCamera = above,
                Timer = timer,
                WaitForEndAnim = WaitForEndAnim,
                Windows = root.Add(new TapWindows
                {
                    Gauge = gauge,
                    Character = character,
                    Slowed = [behind.Animator, above.Animator, passer.Animator, timer],
                }),
            }),
        });
    }

    /// <summary>The gauge, and the hint to tap that is shown in its windows until the first tap.</summary>
    private static (NeedleGauge Gauge, Hint TapHint) Gauge(Node root)
    {
        var canvas = root.Canvas("Canvas", order: 1);
        var gauge = DunkRig.Gauge(canvas, root.TouchArea());
        canvas.Add(new SlamDunk_UI { Container = canvas, Gauge = gauge });
        return (gauge, DunkRig.TapHint(canvas).Inactive());
    }

    private static Animator ShotClock(Node root)
    {
        var clock = root.Adopt(Scoreboards.ShotClock()).At(0, 4.25f, Hoops.BoardDistance + 0.1f).Scaled(0.65f);
        // Rounding up shows a second until it is used up: 6.2 left reads 7, and 0 appears only
        // when no time is left.
        var seconds = Channel.Of(() => ClockSeconds, (float left) => clock.Digits.Text = ((int)MathF.Ceiling(left)).ToString());
        return clock.Node.Add(new Animator { Graph = Countdown, Channels = [seconds] });
    }
}
