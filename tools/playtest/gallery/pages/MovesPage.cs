using Art;

namespace Playtest;

/// <summary>A strip of frames for each shared move, and the shot as the player sees it.</summary>
internal sealed class MovesPage : GalleryPage
{
    private const int Frames = 10;

    private static readonly Mesh Ball = MeshBuilder.Lazy(mesh => mesh.Sphere(Skeleton.BallRadius, Palette.Orange));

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
    }

    private static void Sheet(Studio studio, string name, bool withBall, params Move[] moves) =>
        studio.Sheet(name, moves.SelectMany(move => Enumerable.Range(0, Frames).Select(frame =>
        {
            var time = move.Length * frame / Frames;
            Freeze(studio, move, time, withBall);
            var lift = Vector3.Up * MathF.Max(0, move.At(time).Shift.Y - 0.35f);
            studio.Look(new Vector3(6, 2, 5.5f) + lift, new Vector3(0, 1.25f, 0.15f) + lift, 19);
            return studio.Take($"{move.Name} {time:0.00}", new PixelSize(196, 340));
        })), Frames);

    private static void Freeze(Studio studio, Move move, float time, bool withBall)
    {
        var floor = Backcloth.Set(studio);
        Stage.Current.Lighting = Stage.Current.Lighting with { Sun = Stage.Current.Lighting.Sun with { Direction = new(-0.7f, -0.75f, -0.1f) } };
        var person = floor.Adopt(Person.Create(Cast.InKit(Characters.Quillet)).Doing(move, time / move.Length));
        if (withBall && !move.Events.Any(passed => passed.Name == MoveEvents.Release && passed.Time < time - 0.01f)) person.BallSocket.Show(Ball);
    }
}
