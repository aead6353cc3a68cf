/*
 * Assembles the node tree for the last three-point shot and returns the play component that sits
 * on its root. Build makes the two people, the intro camera and the canvas first and hands them to
 * the rules component. Only then does it wire what needs the finished rules: the end sound, the
 * verdict event and the reactions. FlyingBall supplies the animator that carries the ball to the
 * hoop.
 */
using Art;
using Engine.UI;
using MiniGames.MatchDay;
using MiniGames.Shots;
using MiniGameSystem;

namespace MiniGames.MatchDay_Minigame.MatchDayScripts.Plays.LastSec3;

/// <summary>Builds the last shot, from the top of the arc: the shooter, the guard, the two cameras and the flying ball.</summary>
internal static class LastSecThreeScene
{
    public static LastSecThree_Play Build(Match match)
    {
        var (root, spot) = (new Node("Last-second three"), LastSecThreeClips.Spot);
        var player = ShotStage.Shooter(root, LastSecThreeClips.Player).At(spot);
        // The guard is placed relative to the shooter's spot, so both move together when Spot
        // changes.
        var rival = root.Adopt(Person.Create(Cast.Rivals[0])).At(spot + new Vector3(0.75f, 0, 1.7f)).Turned(200);
        rival.Animator.Graph = LastSecThreeClips.Rival;

        var intro = CameraCrane.Build(root, LastSecThreeClips.IntroCamera);
        // The second camera and the flying ball both hang under this node, so switching it on or
        // off shows or hides them together.
        var hoopView = root.Child("Hoop view").Inactive();
        var canvas = root.Canvas("Canvas");
        canvas.Add(new LastSecThree_UI { Container = canvas });
        var shooter = player.Node.Add(new LastSecThree_CharacterBehaviour { Model = player });
        var rules = root.Add(new LastSecThree_GameManager
        {
            Player = shooter,
            RedAura = LastSecThreeScreen.RedAura(canvas),
            BarBehaviour = LastSecThreeScreen.Bar(canvas, root.TouchArea(new LastSecThree_InputManager())),
            CountdownTimer = LastSecThreeScreen.Clock(canvas),
            PlayerAnim = player.Animator,
            RivalAnim = rival.Animator,
            CamAnim = intro.Animator,
            IntroCam = intro.Camera,
            HoopCam = CameraCrane.Build(hoopView, LastSecThreeClips.HoopCamera).Camera,
            HoopAnim = FlyingBall(hoopView, match.Hoop),
            HoopBall = hoopView,
        });
        // Created after the rules because its callback is one of their methods. The verdict
        // arrives as a float, and the cast below drops any fraction.
        var endings = hoopView.Add(new LastSecThreeAnimEventTrigger { OnAnimTriggered = [rules.PlayGameEndSound] });
        rules.HoopAnim.On(LastSecThreeClips.VerdictEvent, verdict => endings.AnimEventTrigger((int)verdict.Float));
        root.Add(new LastSecThreeReactions
        {
            Rules = rules,
            Match = match,
            Player = player,
            Rival = rival,
            BallInHand = player.BallSocket.Adopt(Balls.Create()).Node,
            Canvas = canvas,
        });

        return root.Add(new LastSecThree_Play
        {
            LastSecThreeGameManager = rules,
            InGameCharacterBehaviour = shooter,
        });
    }

    private static Animator FlyingBall(Node parent, HoopModel model)
    {
        var ball = parent.Adopt(Balls.Create()).At(0, 4.9f, -3.2f);
        var hoop = parent.Add(new LastSecThree_HoopBehaviour(model));
        Trails.Perfect(ball);
        // The hoop answers to events of the flight animation, not to a collision, so the timing of
        // bounce and basket is set in the clip.
        return ball.Node.Add(new Animator { Graph = LastSecThreeClips.Flight })
            .On(LastSecThreeClips.BounceEvent, hoop.HoopAnimBounce)
            .On(LastSecThreeClips.BasketEvent, hoop.HoopAnimBasketShort);
    }
}
