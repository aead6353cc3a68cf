using Art;
using Engine.UI;
using MiniGames.MatchDay;
using MiniGames.Shots;
using MiniGameSystem;

namespace MiniGames.MatchDay_Minigame.MatchDayScripts.Plays.LastSec3;

/// <summary>Builds the last shot, from the top of the arc, and stages the end of the match around it.</summary>
internal static class LastSecThreeScene
{
    private static readonly Vector3 Spot = -Vector3.Forward * LastSecThreeClips.Distance;

    // The time scale of the ball's flight, and the real seconds that it lasts.
    private static readonly (float Scale, float Seconds) InFlight = (0.5f, 2.2f);

    private static readonly Route[] Mobbing =
    [
        new(Behind(-2.2f, 1.4f), Behind(-0.95f, 0.6f), Moves.Cheer),
        new(Behind(2.4f, 1.8f), Behind(1, 0.7f), Moves.FistPump),
        new(Behind(1.2f, 4.5f), Behind(0.45f, 2), Moves.Cheer),
    ];

    private static readonly Route[] Comforting = [new(Behind(2.2f, 1.6f), Behind(0.85f, 0.5f), Moves.Clap)];
    private static readonly Vector2 RivalsExit = Behind(-1.1f, 3.4f);

    public static LastSecThree_Play Build(Match match)
    {
        var root = new Node("Last-second three");
        var player = ShotStage.Shooter(root, LastSecThreeClips.Player).At(Spot);
        var rival = root.Adopt(Person.Create(Cast.Rivals[0])).At(Spot + new Vector3(0.75f, 0, 1.7f)).Turned(200);
        rival.Animator.Graph = LastSecThreeClips.Rival;

        var intro = CameraCrane.Build(root, LastSecThreeClips.IntroCamera);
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
        var endings = hoopView.Add(new LastSecThreeAnimEventTrigger { OnAnimTriggered = [rules.PlayGameEndSound] });
        rules.HoopAnim.On(LastSecThreeClips.VerdictEvent, verdict => endings.AnimEventTrigger((int)verdict.Float));
        StageShot(rules, match, player);
        StageEnding(rules, match, rival, canvas);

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
        return ball.Node.Add(new Animator { Graph = LastSecThreeClips.Flight })
            .On(LastSecThreeClips.BounceEvent, hoop.HoopAnimBounce)
            .On(LastSecThreeClips.BasketEvent, hoop.HoopAnimBasketShort);
    }

    private static void StageShot(LastSecThree_GameManager rules, Match match, Person player)
    {
        var ball = player.BallSocket.Adopt(Balls.Create());
        rules.BarBehaviour.FillingChanged += isFilling => player.Animator.Set(ShooterMoves.Holding, isFilling);
        rules.BarBehaviour.OnShoot += _ => match.SlowMotion(InFlight.Scale, InFlight.Seconds);
        player.Animator.On(LastSecThreeClips.BallThrown, () =>
        {
            ball.Node.Active = false;
            rules.CountdownTimer.HideTimer();
        });
    }

    private static void StageEnding(LastSecThree_GameManager rules, Match match, Person rival, Node canvas)
    {
        rules.Decided += isMade =>
        {
            rules.CamAnim.Play(LastSecThreeClips.CameraOutro);
            rival.At(RivalsExit.X, 0, RivalsExit.Y).Turned(LastSecThreeClips.OutroYaw - 180);
            rival.Doing(isMade ? Moves.Despair : Moves.FistPump);
            match.Watch(rules.IntroCam.Node);
            if (isMade) Celebrate(match, canvas);
            else Comfort(match);
            match.Away.LeaveFloor();
        };

        rules.TimeRanOut += () =>
        {
            rules.PlayerAnim.Trigger(LastSecThreeClips.TimesUp);
            rules.CountdownTimer.HideTimer();
            rules.BarBehaviour.View.BarObject.Active = false;
            match.Groan();
            match.Home.LeaveFloor();
            match.Away.LeaveFloor();
        };
    }

    private static void Celebrate(Match match, Node canvas)
    {
        match.Basket(3);
        match.Home.LineUp(Mobbing);
        Effects.ScreenConfetti(canvas);
        Effects.ConfettiRain(canvas);
    }

    private static void Comfort(Match match)
    {
        match.Miss();
        match.Home.LineUp(Comforting);
    }

    /// <summary>A spot of the floor as the closing camera sees it: to the right of the shooter, and beyond.</summary>
    private static Vector2 Behind(float right, float beyond)
    {
        var spot = Spot + Quaternion.Euler(0, LastSecThreeClips.OutroYaw, 0).Rotate(new Vector3(right, 0, beyond));
        return new Vector2(spot.X, spot.Z);
    }
}
