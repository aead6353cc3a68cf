/*
 * Photographs moves as poses frozen at chosen times, and in RapidFire two shots played live.
 * Freeze sets up the backdrop, light, person and ball anew for each picture, so no frame depends
 * on the one before. RapidFire is the opposite: one person and one ball last for the whole strip,
 * and its pictures must be taken in order. The photos come from lazy queries, so the posing
 * happens as the sheet reads them.
 */
using Art;

namespace Playtest;

/// <summary>A strip of frames for each shared move, and the shot as the player sees it.</summary>
internal sealed class MovesPage : GalleryPage
{
    private const int Frames = 10;

    private static readonly Mesh Stool = MeshBuilder.Lazy(mesh =>
    {
        // The parts are placed by their centres. The seat is 0.08 high and sits 0.04 below
        // SeatHeight, so its top is exactly there, and the leg fills the space from the floor to
        // its underside.
        mesh.Cylinder(0.2f, 0.08f, Palette.Coral, 0.03f).At(0, Poses.SeatHeight - 0.04f, 0);
        mesh.Cylinder(0.04f, Poses.SeatHeight - 0.08f, Palette.Mist).At(0, Poses.SeatHeight / 2 - 0.04f, 0);
        mesh.Cylinder(0.17f, 0.03f, Palette.Mist, 0.01f).At(0, 0.015f, 0);
    });

    public override void Shoot(Studio studio)
    {
        Sheet(studio, "shots", true, Moves.JumpShot, Moves.ChestPass, Moves.Catch);
        Sheet(studio, "dribbles", true, Moves.Dribble, Moves.DribbleRun, Moves.IdleWithBall);
        Sheet(studio, "dunk", true, Moves.Dunk);
        Sheet(studio, "travel", false, Moves.Walk, Moves.Run, Moves.Jump, Moves.Stumble);
        Sheet(studio, "cheers", false, Moves.Cheer, Moves.FistPump, Moves.Flex, Moves.Clap);
        Sheet(studio, "feelings", false, Moves.Wave, Moves.Despair, Moves.Defend, Moves.Talk);
        Sheet(studio, "rests", false, Moves.Idle, Moves.HandsOnHips, Moves.Sit, Moves.SitAndTalk);

        studio.Sheet("behind", new[] { 0, 0.19f, 0.31f, 0.42f }.Select(time =>
        {
            Freeze(studio, Moves.JumpShot, time, withBall: true);
            studio.Look(new(1.3f, 2.3f, -3.4f), new(0, 1.35f, 0), 44);
            return studio.Take($"{time:0.00} s", new PixelSize(490, 960));
        }));
        RapidFire(studio);
    }

    private static void RapidFire(Studio studio)
    {
        const int picturesPerShot = 6;
        var person = Backcloth.Set(studio).Adopt(Person.Create(Cast.InKit(Characters.Jolmer)).Doing(Moves.IdleWithBall));
        var ball = person.BallSocket.Adopt(Balls.Create());
        // The release only hides the ball, so that the same one can be shown again for the second
        // shot.
        person.Animator.On(MoveEvents.Release, () => ball.Inactive());
        studio.Look(new(3.5f, 2.3f, -3.4f), new(0, 1.35f, 0), 33);
        studio.Sheet("rapid", Enumerable.Range(0, 2 * picturesPerShot).Select(picture =>
        {
            // True for pictures 0 and 6, so the second shot starts 0.6 seconds after the first.
            if (picture % picturesPerShot == 0)
            {
                ball.Node.Active = true;
                person.Play(Moves.JumpShot, fade: 0.1f);
            }

            studio.Run(0.1f);
            return studio.Take($"{(picture + 1) * 0.1f:0.0} s", new PixelSize(166, 400));
        }), 2 * picturesPerShot);
    }

    private static void Sheet(Studio studio, string name, bool withBall, params Move[] moves) =>
        studio.Sheet(name, moves.SelectMany(move => Enumerable.Range(0, Frames).Select(frame =>
        {
            // The frames divide the length into tenths and leave out the end: a move of 2 seconds
            // is shown at 0, 0.2 and so on up to 1.8.
            var time = move.Length * frame / Frames;
            Freeze(studio, move, time, withBall);
            // The camera and its target rise together by what the move lifts the body beyond 0.35.
            // A rise of 0.5 moves them by 0.15, while smaller ones leave the view still and show
            // as height.
            var lift = Vector3.Up * MathF.Max(0, move.At(time).Shift.Y - 0.35f);
            studio.Look(new Vector3(6, 2, 5.5f) + lift, new Vector3(0, 1.25f, 0.15f) + lift, 19);
            return studio.Take($"{move.Name} {time:0.00}", new PixelSize(196, 340));
        })), Frames);

    private static void Freeze(Studio studio, Move move, float time, bool withBall)
    {
        var floor = Backcloth.Set(studio);
        Stage.Current.Lighting =
            Stage.Current.Lighting with { Sun = Stage.Current.Lighting.Sun with { Direction = new(-0.7f, -0.75f, -0.1f) } };
        // Doing gets the time as a share of the move: 0.5 seconds into a move of 2 is 0.25.
        var person = floor.Adopt(Person.Create(Cast.InKit(Characters.Quillet)).Doing(move, time / move.Length));
        // The stool goes by the name, so a seated move needs one that starts with "Sit" in this
        // exact case.
        if (move.Name.StartsWith("Sit", StringComparison.Ordinal)) floor.Show("Stool", Stool);
        // The ball is gone once its release lies more than 0.01 seconds back. With a release at
        // 0.50, a frame at 0.505 still has the ball and one at 0.55 does not.
        if (withBall && !move.Events.Any(passed => passed.Name == MoveEvents.Release && passed.Time < time - 0.01f))
            person.BallSocket.Adopt(Balls.Create());
    }
}
