/*
 * Assembles the parts of a dunk scene from nodes that the caller owns. The player, the ball and
 * the camera rig go under the lane's node, so they share its place and heading, while the gauge
 * and the hint go on the canvas. The player has to be built before the camera, which is handed it.
 */
using Art;
using Engine.UI;
using MiniGameSystem;

namespace MiniGames.Dunking;

/// <summary>Builds what every dunk needs: the player, the ball, the camera and the gauge.</summary>
public static class DunkRig
{
    private const float FieldOfView = 50;
    internal const float GaugeWidth = 600;
    private const float HubHeight = 320;

    /// <summary>The player, on the lane's own node, who bounces the ball with a thud of its own.</summary>
    public static Person Player(Node lane)
    {
        var player = lane.Player();
        player.Node.Add(new FlightHaze { PlayerAnim = player.Animator });
        player.Animator.On(MoveEvents.Bounce, () => Thud(SoundTypes.BallBounce));
        return player;
    }

    public static DunkBall Ball(Node lane)
    {
        var node = lane.Child("Dunk ball");
        var model = node.Adopt(Balls.Create()).Node;
        var trail = Trails.Perfect(node, Balls.Radius * 0.6f).Inactive();
        // Only the model is a target, so the squash of the ball's clips leaves alone the node that
        // carries the body and the trail.
        var ballAnim = node.Add(new Animator { Graph = DunkHoopClips.BallGraph, Targets = [model] });
        return node.Add(new DunkBall
        {
            Body = Balls.AddPhysics(node),
            BallAnim = ballAnim,
            Model = model,
            Trail = trail,
            Lane = lane,
        });
    }

    public static DunkCamera Camera(Node lane, Person player)
    {
        // The animator's targets are the boom and the end, so its clips leave out the foot, which
        // holds the DunkCamera, and the camera's own node.
        var foot = lane.Child("Camera rig");
        var boom = foot.Child("Boom");
        var end = boom.Child("End");
        return foot.Add(new DunkCamera
        {
            Camera = end.Child("Camera").Add(new Camera { FieldOfView = FieldOfView }),
            Animator = foot.Add(new Animator { Targets = [boom, end] }),
            Player = player,
        });
    }

    /// <summary>A closed gauge at the bottom of the canvas.</summary>
    public static NeedleGauge Gauge(Node canvas, GenericInputHandler input, Node? firstTimeHint = null)
    {
        var hub = canvas.Box("Needle gauge").Sized(0).AnchoredBottom(y: HubHeight);
        // The swing must be the Overshoot that Timings.Of leaves room for. At hardness 0 a zone is
        // 20 degrees to each side and its middle at most 88 - 46 - 20 = 22 from straight up, so
        // the swing ends at 22 + 20 + 46 = 88, the end of the dial.
        return hub.Add(new NeedleGauge
        {
            InputHandler = input,
            Bar = Art.Gauge.Create(hub, GaugeWidth).Scaled(0).Inactive(),
            RotateAmount = Timings.Overshoot,
            FirstTimeHint = firstTimeHint,
        });
    }

    public static Hint TapHint(Node canvas)
    {
        var hint = Hint.Create(canvas, "TAP ON GREEN");
        hint.AddHand(840, 560).Tapping();
        return hint;
    }

    internal static void Thud(SoundTypes sound) =>
        SoundManager.PlayOneShotWithRandomPitch(sound, 0.95f, 1.05f, volumeMultiplier: 0.4f);
}
