/*
 * Films effects over a street court, with a fresh set from Reset for each subject. Unfold starts
 * an effect in the scene and follows it from moment to moment; Throw sends a ball at the hoop with
 * a trail tied to it. Shoot itself sets up the screen, basket and lines pictures.
 */
using Art;
using Engine.UI;

namespace Playtest;

/// <summary>Every particle effect as it unfolds, in the scene and on the screen; the ball's trails; lines and splines.</summary>
internal sealed class EffectsPage : GalleryPage
{
    /// <summary>
    /// Both the pictures per effect and the columns of the sheet, so that each effect has its own
    /// row.
    /// </summary>
    private const int Moments = 7;

    private static readonly Vector3 Middle = new(0, 0, -4);

    public override void Shoot(Studio studio)
    {
        Unfold(studio, "bursts", 0.07f, distance: 3.6f, Effects.Sparkles, Effects.Miss, Effects.Poof, Effects.Dust);
        Unfold(studio, "showers", 0.16f, distance: 7, Effects.Confetti, Effects.CoinBurst);
        Unfold(studio, "endless", 0.3f, distance: 3, Effects.Shimmer, Effects.Blaze, Effects.Sweat);
        Func<IOwner, float, Node>[] trails = [Trails.Normal, Trails.Perfect, Trails.Fever];
        // Six pictures a throw fill the sheet's default six columns, a row to each trail.
        studio.Sheet("trails", trails.SelectMany(trail => Throw(studio, trail)));

        Reset(studio, distance: 7);
        var canvas = Scene.Root.Canvas("Screen");
        Effects.ScreenConfetti(canvas);
        Effects.CoinBurst(canvas);
        studio.Strip("screen", 12, 0.17f);

        Reset(studio, distance: 5.5f);
        Effects.Confetti(Scene.Root).At(0, 3, -0.3f);
        Effects.Sparkles(Scene.Root).At(0, 3, -0.3f);
        studio.Strip("basket", 4, 0.25f, new(405, 720));

        var middle = Reset(studio, distance: 7);
        var spline = middle.Child("Spline").Add(new Spline(new(-1, 0.5f, -1), new(0.6f, 1.4f, 1), new(-0.5f, 0.5f, 4)));
        spline.Node.Add(new SplineMesh(spline, 0.12f) { Tint = Palette.Green });
        var line = middle.Child("Line").Add(new LineRenderer { Width = 0.14f, Tint = Palette.Gold, IsLocal = true });
        line.Points.AddRange([new(-1, 2.2f, 0), new(-0.4f, 3.4f, 0), new(0.3f, 2.5f, 0), new(1, 3.8f, 0)]);
        Effects.ConfettiRain(middle);
        // The rain needs time to fall before the one still is taken.
        studio.Run(3);
        studio.Shot("lines");
    }

    private static Node Reset(Studio studio, float distance)
    {
        // Clearing destroys the studio's camera too, so Look has to come after it and makes a new
        // one.
        studio.Clear();
        Scene.Root.Adopt(Street.Court());
        Scene.Root.Adopt(Hoops.Street());
        // The farther the camera, the higher it aims: a distance of 3.6 looks at y = 0.9, and 7 at
        // y = 1.75.
        studio.Look(Middle + new Vector3(0, 2, -distance), Middle + new Vector3(0, distance / 4, 0));
        return Scene.Root.Child("Middle", Middle);
    }

    private static void Unfold(
        Studio studio, string name, float pause, float distance, params Func<IOwner, ParticleEmitter>[] effects)
    {
        var photos = new List<Photo>();
        foreach (var effect in effects)
        {
            // Dust starts on the ground, the others one unit up.
            effect(Reset(studio, distance)).At(0, effect == Effects.Dust ? 0 : 1, 0);
            for (var moment = 0; moment < Moments; moment++)
            {
                studio.Run(pause);
                // The caption is the method's own name, so effects are passed as methods and not
                // as lambdas.
                photos.Add(studio.Take(effect.Method.Name, new(270, 300)));
            }
        }

        studio.Sheet(name, photos, Moments);
    }

    private static IEnumerable<Photo> Throw(Studio studio, Func<IOwner, float, Node> trail)
    {
        var ball = Reset(studio, distance: 6).Adopt(Balls.Throwable()).At(-0.5f, 2, -2);
        studio.Look(new Vector3(0.2f, 2.6f, -9.5f), new Vector3(0, 2.9f, 0));
        // The trail is tied on before the ball is let go, so that it is there from the start of
        // the flight.
        trail(ball, Balls.Radius);
        ball.IsKinematic = false;
        ball.Velocity = Ballistics.ByApex(ball.Node.Position, Scene.Root.FindBelow<HoopModel>()!.RimCenter, 1.4f);
        for (var moment = 0; moment < 6; moment++)
        {
            studio.Run(0.22f);
            yield return studio.Take(trail.Method.Name, crop: new(70, 120, 370, 620));
        }
    }
}
