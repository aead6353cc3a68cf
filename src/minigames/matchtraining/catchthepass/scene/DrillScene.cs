/*
 * Lays one drill out under a new root and returns its level manager, already wired. The place and
 * the passers stand on a floor turned to the camera's heading, while the player and the input are
 * handed in and only gain components here. Passer gives a spawn point, a warning and a thrower for
 * each position, and the lists made from them share one order, so that an index means the same
 * passer in each.
 */
using Art;
using Engine.UI;
using MiniGames.ManagedLevels;
using MiniGameSystem;

namespace MiniGames.CatchThePass;

/// <summary>Builds a drill round the player, who stands at the top of the key.</summary>
internal static class DrillScene
{
    private const float PlayerReach = 0.5f;
    private const float PasserReach = 0.75f;

    /// <summary>
    /// Looks are dealt in this order, so rivals appear only once the team mates run out. It must
    /// hold at least as many looks as a drill has passers.
    /// </summary>
    private static readonly Appearance[] Squad = [.. Cast.TeamMates, .. Cast.Rivals];
    private static readonly Spot[] Onlookers = [Spot.Watching(-1.7f, 3.2f), Spot.Watching(1.8f, 3.2f)];

    public static CatchThePassLevelManager Build(Drill drill, Person player, GenericInputHandler input, Animator camAnimator)
    {
        var root = new Node("Drill");
        var floor = root.Child("Floor").Turned(CatchThePassTemplate.Heading);
        // Slides the court along its own z until the free-throw line meets the origin, where the
        // player stands.
        var place = floor.Adopt(drill.Place()).At(0, 0, -Court.FreeThrowZ);
        place.Node.Adopt(drill.Hoop());

        // Put on the game's canvas when the drill is built.
        var canvas = root.Box("Canvas items");
        var counter = Counter(canvas, drill.Passes);
        var hint = Hint.Create(canvas, "DRAG TO FACE THE PASS");
        // The hand swipes towards the first passer because the first throw is forced to index 0.
        // Normalizing keeps the swipe 170 long at any distance: (1.3, 2.6) gives about (76, 152).
        hint.AddHand(480, 500).Swiping(drill.Passers[0].Normalized * 170);

        // The list is made once, since each run of this query would build the passers again.
        var passers = drill.Passers.Select((at, i) => Passer(floor, at, Squad[i])).ToList();
        return root.Add(new CatchThePassLevelManager
        {
            Player = Catcher(player, input, drill.CatchAngle),
            BallThrower = root.Add(new CatchThePassThrowerBehaviour
            {
                SpawnPointList = [.. passers.Select(passer => passer.SpawnPoint)],
                IndicatorList = [.. passers.Select(passer => passer.Indicator)],
                ThrowerList = [.. passers.Select(passer => passer.Thrower)],
                BallList = new(Enumerable.Range(0, drill.Passes).Select(_ => root.Adopt(Ball(drill.MoveSpeed)))),
                ThrowDelay = drill.ThrowDelay,
                IndicatorAnimDelay = IndicatorMoves.FadeSeconds,
            }),
            NextBallDelay = drill.NextBallDelay,
            CanvasItems = canvas,
            UIManager = new CatchThePassUIManager(counter),
            Show = LevelShow.Create(canvas, counter, hint, place, Onlookers, camAnimator),
        });
    }

    // Shrunk about the row's middle by as much as the row grows, so that it ends up clear of the HUD.
    private static BallCounter Counter(Node canvas, int passes)
    {
        var holder = canvas.Box("Counter").Pivoted(0.5f, 0.845f).Scaled(1 / CatchThePassUIManager.ShownScale);
        return BallCounter.Create(holder, passes).Inactive();
    }

    private static CatchThePassPlayerBehaviour Catcher(Person player, GenericInputHandler input, float catchAngle)
    {
        player.Node.Add(Zone(PlayerReach));
        return player.Node.Add(new CatchThePassPlayerBehaviour
        {
            Controller = player.Node.Add(new CatchThePassPlayerController(input)),
            CatchAngle = catchAngle,
            Animator = player.Animator,
            HandPoint = player.BallSocket,
            CatchZone = FloorMarks.CatchZone(player.Node, catchAngle),
        });
    }

    private static (Node SpawnPoint, Animator Indicator, CatchThePassThrower Thrower) Passer(
        Node floor, Vector2 at, Appearance look)
    {
        // Turns the passer towards the player at the origin: a passer at (1.3, 2.6) gets about
        // -153 degrees.
        var yaw = MathF.Atan2(-at.X, -at.Y) * Maths.ToDegrees;
        var bibbed = look with { Outfit = Outfit.Kit(Palette.White, Palette.Coral) };
        var person = floor.Adopt(Person.Create(bibbed, PersonDetail.Light)).At(at.X, 0, at.Y).Turned(yaw);
        person.Animator.Graph = PassMoves.Passer;
        // Starting the sway at a point that depends on the yaw keeps passers from moving in step.
        person.Animator.Play(PassMoves.Waiting, Maths.Wrap(yaw / 100, 1));
        // The trigger has its own node, so that the passers' layer is set there and not on the
        // body.
        var reach = person.Node.Child("Reach");
        reach.Layer = CatchThePassThrowerBehaviour.PasserLayer;
        reach.Add(Zone(PasserReach));
        var thrower = reach.Add(new CatchThePassThrower
        {
            Animator = person.Animator,
            HeldBall = person.BallSocket.Adopt(Balls.Create()).Node.Inactive(),
        });
        var indicator = FloorMarks.Indicator(person.Node, at.Length(), yaw);
        return (person.Node.Child("Spawn point", PassMoves.Release), indicator, thrower);
    }

    private static CapsuleCollider Zone(float radius) =>
        new() { IsTrigger = true, Radius = radius, Height = 3, Center = new(0, 1.6f, 0) };

    private static CatchThePassBallBehaviour Ball(float moveSpeed)
    {
        // Stays hidden until the thrower moves it to a spawn point and switches it on.
        var body = Balls.Throwable().Inactive();
        var collider = body.Node.Find<SphereCollider>()!;
        collider.IsTrigger = true;
        Trails.Normal(body);
        return body.Node.Add(new CatchThePassBallBehaviour(body, collider)
        {
            MoveSpeed = moveSpeed,
            RotAmount = 540,
            ForceAmount = 115,
            YAmount = 2.3f,
        });
    }
}
