using Art;
using Engine.UI;
using MiniGameSystem;

namespace MiniGames.Dunking;

/// <summary>Builds what every dunk needs: the player, the ball, the camera and the gauge.</summary>
public static class DunkRig
{
    private const float FieldOfView = 50;
    private const float GaugeWidth = 600;
    private const float HubHeight = 320;


    /// <summary>The player, on the lane's own node.</summary>
    public static Person Player(Node lane)
    {
        var player = lane.Player();
        player.Node.Add(new FlightHaze { PlayerAnim = player.Animator });
        player.Animator
            .On(MoveEvents.Bounce, () => Thud(SoundTypes.BallBounce))
            .On(MoveEvents.TakeOff, KickUpDust)
            .On(MoveEvents.Land, KickUpDust);
        return player;

        void KickUpDust()
        {
            Effects.Dust(lane).At(player.Pose.Shift with { Y = 0 }).Scaled(0.7f).Once();
            Thud(Heard.Footstep);
        }
    }

    public static DunkBall Ball(Node lane, Person player)
    {
        var node = lane.Child("Dunk ball");
        var model = node.Adopt(Balls.Create()).Node;
        var trail = Trails.Perfect(node, Balls.Radius * 0.6f).Inactive();
        player.Animator.On(MoveEvents.TakeOff, () => trail.Active = true).On(MoveEvents.Land, () => trail.Active = false);
        var ballAnim = node.Add(new Animator { Graph = DunkHoopClips.BallGraph, Targets = [model] });
        return node.Add(new DunkBall { Body = Balls.AddPhysics(node), BallAnim = ballAnim, Model = model, Lane = lane });
    }

    public static DunkCamera Camera(Node lane, Person player)
    {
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

    /// <summary>A closed gauge at the bottom of the canvas, which answers each tap with a burst at the needle.</summary>
    public static NeedleGauge Gauge(Node canvas, GenericInputHandler input, Node? firstTimeHint = null)
    {
        var hub = canvas.Box("Needle gauge").Sized(0).AnchoredBottom(y: HubHeight);
        var gauge = hub.Add(new NeedleGauge
        {
            InputHandler = input,
            Bar = Art.Gauge.Create(hub, GaugeWidth).Scaled(0).Inactive(),
            RotateAmount = Timings.Overshoot,
            FirstTimeHint = firstTimeHint,
        });

        gauge.OnTapped += isHit =>
        {
            var tip = Quaternion.Euler(0, 0, gauge.Angle).Rotate(Vector3.Up * GaugeWidth * 0.38f);
            (isHit ? Effects.Sparkles(hub) : Effects.Miss(hub)).At(tip).Scaled(0.7f).Once();
        };
        return gauge;
    }

    public static Hint TapHint(Node canvas)
    {
        var hint = Hint.Create(canvas, "TAP ON GREEN");
        hint.AddHand(840, 560).Tapping();
        return hint;
    }

    private static void Thud(SoundTypes sound) =>
        SoundManager.PlayOneShotWithRandomPitch(sound, 0.95f, 1.05f, volumeMultiplier: 0.4f);
}
