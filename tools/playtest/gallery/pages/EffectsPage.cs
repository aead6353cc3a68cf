using Art;
using Engine.UI;

namespace Playtest;

/// <summary>Every particle effect as it unfolds, in the scene and on the screen; the ball's trails; lines and splines.</summary>
internal sealed class EffectsPage : GalleryPage
{
    private const float BallRadius = 0.15f;

    private static readonly Mesh Floor = MeshBuilder.Lazy(model => model.Ground(300, 300, Palette.Coral));
    private static readonly Mesh Ball = MeshBuilder.Lazy(model => model.Sphere(BallRadius, Palette.Orange));

    public override void Shoot(Studio studio)
    {
        studio.Sheet("bursts", new[] { Effects.Sparkles, Effects.Miss, Effects.Poof, Effects.Dust }.SelectMany(effect => Unfold(studio, effect, 0.07f)), 7);
        studio.Sheet("showers", new[] { Effects.Confetti, Effects.CoinBurst }.SelectMany(effect => Unfold(studio, effect, 0.16f, distance: 7)), 7);
        studio.Sheet("endless", new[] { Effects.Shimmer, Effects.Blaze, Effects.Sweat }.SelectMany(effect => Unfold(studio, effect, 0.3f)), 7);
        studio.Sheet("trails", new Func<IOwner, float, Node>[] { Trails.Normal, Trails.Perfect, Trails.Fever }.SelectMany(trail => Throw(studio, trail)), 5);

        Reset(studio, distance: 7);
        var canvas = Scene.Root.Canvas("Screen");
        Effects.ScreenConfetti(canvas);
        Effects.CoinBurst(canvas);
        studio.Strip("screen", 12, 0.17f);

        Reset(studio, distance: 7);
        var spline = Scene.Root.Child("Spline").Add(new Spline(new(-1, 0.5f, -1), new(0.6f, 1.4f, 1), new(-0.5f, 0.5f, 4)));
        spline.Node.Add(new SplineMesh(spline, 0.12f) { Tint = Palette.Green });
        var line = Scene.Root.Child("Line").Add(new LineRenderer { Width = 0.14f, Tint = Palette.Blue });
        line.Points.AddRange([new(-1, 2.2f, 0), new(-0.4f, 3.4f, 0), new(0.3f, 2.5f, 0), new(1, 3.8f, 0)]);
        Effects.ConfettiRain(Scene.Root);
        studio.Run(3);
        studio.Shot("lines");
    }

    private static void Reset(Studio studio, float distance)
    {
        studio.Clear();
        Scene.Root.Show("Floor", Floor, castsShadow: false);
        studio.Look(new Vector3(0, 2, -distance), new Vector3(0, distance / 4, 0));
    }

    private static IEnumerable<Photo> Unfold(Studio studio, Func<IOwner, ParticleEmitter> effect, float secondsApart, float distance = 3.6f)
    {
        Reset(studio, distance);
        effect(Scene.Root).At(0, effect == Effects.Dust ? 0 : 1, 0);
        for (var frame = 0; frame < 7; frame++)
        {
            studio.Run(secondsApart);
            yield return studio.Take(effect.Method.Name, new(270, 300));
        }
    }

    private static IEnumerable<Photo> Throw(Studio studio, Func<IOwner, float, Node> trail)
    {
        Reset(studio, distance: 4.5f);
        studio.Look(new Vector3(0, 2.6f, -3.5f), new Vector3(0, 2.9f, 5));
        var ball = Scene.Root.Show("Ball", Ball, Materials.Satin);
        trail(ball, BallRadius);
        ball.TweenValue(0, 1, 1.2f, t => ball.At(0.9f * t - 0.5f, 2 + t + 7 * t * (1 - t), 6 * t));
        for (var frame = 0; frame < 5; frame++)
        {
            studio.Run(0.22f);
            yield return studio.Take(trail.Method.Name, crop: new(110, 140, 430, 700));
        }
    }
}
