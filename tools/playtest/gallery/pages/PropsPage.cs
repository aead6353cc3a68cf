/*
 * Photographs balls, hoops and props in small sets, and films throws that the physics plays out.
 * Reset gives most sets an empty scene with the same light and floor, and OnCourt uses a whole
 * place instead. Throw launches a ball, waits until it is near the rim and hands over to Film,
 * which points the camera and takes the strip. The dunk calls Film directly, with the hoop set
 * moving by hand and no ball.
 */
using Art;

namespace Playtest;

/// <summary>Balls, hoops and small props close up, and real throws at a hoop.</summary>
internal sealed class PropsPage : GalleryPage
{
    /// <summary>
    /// One mesh serves every Reset, since only the node that shows it is new each time.
    /// </summary>
    private static readonly Mesh Floor = MeshBuilder.Lazy(mesh => mesh.Ground(400, 400, Palette.Sand));

    public override void Shoot(Studio studio)
    {
        // All the looks come first at a yaw of 20 and then again at 110, so each ball is seen from
        // two sides a quarter turn apart.
        studio.Sheet("balls", Enum.GetValues<ViewType>().Select(look => Ball(studio, look, 20))
            .Concat(Enum.GetValues<ViewType>().Select(look => Ball(studio, look, 110))));

        Reset(studio);
        Scene.Root.Adopt(Hoops.Standard()).At(-1.4f, 0, 0);
        Scene.Root.Adopt(Hoops.Street()).At(1.4f, 0, 0);
        Scene.Root.Adopt(Hoops.Street(Palette.Teal)).At(4.6f, 0, 0).Turned(-60);
        Scene.Root.Adopt(Hoops.Standard(Palette.Violet)).At(-5.6f, 0, 0).Turned(70);
        studio.Look(new(0.6f, 2.2f, -11), new(-0.2f, 2.1f, 0), 28);
        studio.Shot("hoops", new PixelSize(1600, 680));

        Reset(studio);
        Scene.Root.Adopt(Equipment.Rack()).At(-1.2f, 0, 0).Turned(-15);
        Scene.Root.Adopt(Equipment.Cone()).At(0.1f, 0, -0.3f);
        Scene.Root.Adopt(Prizes.Coin()).At(0.7f, 0.4f, -0.8f).Turned(25);
        Scene.Root.Adopt(Prizes.Key()).At(1.25f, 0.45f, -0.8f).Turned(0, -15, -20);
        Scene.Root.Adopt(Scoreboards.ShotClock()).At(1.9f, 1.6f, 1);
        var board = Scene.Root.Adopt(Scoreboards.Match()).At(-0.5f, 2, 1);
        (board.Home.Text, board.Guest.Text, board.Time.Text) = ("108", "99", "0:07");
        studio.Look(new(0.5f, 1.5f, -5), new(0, 1.2f, 0), 34);
        studio.Shot("small", new PixelSize(1300, 850));

        studio.Sheet("courts",
            [OnCourt(studio, Street.Court(), Hoops.Street()), OnCourt(studio, Arena.Build(), Hoops.Standard())]);
        // The vector is the error added to the aim. Zero aims at the centre of the rim, and the
        // airball below aims 0.62 under it.
        Throw(studio, "swish", Hoops.Street(), Vector3.Zero, secondsApart: 0.05f);
        Throw(studio, "rattle", Hoops.Standard(), new(0.04f, 0, -0.2f), secondsApart: 1 / 15f);
        Throw(studio, "airball", Hoops.Street(), new(-0.02f, -0.62f, -0.1f), secondsApart: 0.05f);

        Reset(studio);
        var dunked = Scene.Root.Adopt(Hoops.Standard());
        dunked.Shake(3);
        dunked.Swish();
        Film(studio, "dunk", dunked, secondsApart: 1 / 30f);
    }

    private static void Reset(Studio studio)
    {
        studio.Clear();
        // A new Lighting each time, so that nothing of the last set's light is carried over.
        Stage.Current.Lighting = new Lighting { ShadowDistance = 16 };
        Scene.Root.Show("Floor", Floor, castsShadow: false);
    }

    private static Photo Ball(Studio studio, ViewType look, float yaw)
    {
        Reset(studio);
        Scene.Root.Adopt(Balls.Create(look)).At(0, Balls.Radius, 0).Turned(-12, yaw, 12);
        studio.Look(new(0, 0.42f, -1.1f), new(0, 0.2f, 0), 27);
        return studio.Take(look.ToString(), new PixelSize(280, 320));
    }

    private static Photo OnCourt(Studio studio, Place place, HoopModel hoop)
    {
        // Only cleared, not Reset, so that the place stands without the sand floor.
        studio.Clear();
        Scene.Root.Adopt(place);
        Scene.Root.Adopt(hoop);
        Scene.Root.Adopt(Balls.Create()).At(0.1f, 3.5f, -2.5f).Turned(20, 30, 0);
        studio.Look(new(1.2f, 2.3f, -8), new(0, 2.2f, 0), 45);
        return studio.Take(hoop.Node.Name);
    }

    private static void Throw(Studio studio, string name, HoopModel hoop, Vector3 error, float secondsApart)
    {
        Reset(studio);
        var ball = Scene.Root.Adopt(Balls.Throwable()).At(-1, 2.1f, -5.5f);
        // The ball must leave kinematic mode first, so that the physics carries it with the speeds
        // set below.
        ball.IsKinematic = false;
        // The hoop joins the scene within this expression, before its rim is read as the target.
        ball.Velocity = Ballistics.ByApex(ball.Position, Scene.Root.Adopt(hoop).RimCenter + error, 1.7f);
        ball.AngularVelocity = new Vector3(-10, 0, 0);
        // Skips most of the flight. The distance is measured to the true centre of the rim, not to
        // the aim with its error, and after 3 seconds the filming starts in any case.
        studio.RunUntil(() => Vector3.Distance(ball.Position, hoop.RimCenter) < 0.9f, 3);
        Film(studio, name, hoop, secondsApart);
    }

    private static void Film(Studio studio, string name, HoopModel hoop, float secondsApart)
    {
        studio.Look(new(2.6f, 2.7f, -2.9f), hoop.RimCenter - Vector3.Up * 0.05f, 26);
        // With 18 frames, a spacing of 0.05 covers 0.85 seconds from the first to the last, and
        // 1/15 covers about 1.13.
        studio.Strip(name, 18, secondsApart, new PixelSize(270, 340));
    }
}
