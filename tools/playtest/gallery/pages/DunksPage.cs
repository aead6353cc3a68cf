/*
 * Plays dunk games through their needle gauge and photographs the player on the way. Stage hosts a
 * game in an emptied studio and taps the screen once; Tricks or Film then moves it on through
 * Step, which can tap when the needle is in the green. Both are iterators that work while
 * Studio.Sheet lists their photos, so Film needs its game staged beforehand, while Tricks stages
 * its own.
 */
using MiniGames.Dunking;
using MiniGames.MatchDay;
using MiniGames.SlamDunkMaster_Minigame.SlamDunkMasterScripts;
using MiniGameSystem;

namespace Playtest;

/// <summary>From the game's own camera: the tricks, a row each; a miss and the way back; and the match day's dunk.</summary>
internal sealed class DunksPage : GalleryPage
{
    private const int Columns = 8;

    private static readonly PixelSize Size = Desktop.PictureTaker.DefaultSize.Scaled(0.5f);
    /// <summary>
    /// Seconds after take-off, in rising order, since the clock cannot go back for an earlier one.
    /// </summary>
    private static readonly float[] InFlight = [0.06f, 0.51f, 0.76f, 0.96f, 1.08f];
    /// <summary>
    /// Each wait follows the one before, so the pictures fall about 0.15, 0.45 and 1.35 seconds
    /// after the flight ends.
    /// </summary>
    private static readonly float[] AfterSlam = [0.15f, 0.3f, 0.9f];

    public override void Shoot(Studio studio)
    {
        studio.Sheet("beach", Tricks(studio, level: 7), Columns);
        studio.Sheet("arena", Tricks(studio, level: 6), Columns);
        studio.Sheet("hall", Tricks(studio, level: 0), Columns);

        Stage(studio, SlamDunkTemplate.Create(), level: 9);
        studio.Sheet("missed", Film(studio, count: 24, secondsApart: 0.3f, hits: false), Columns);

        Stage(studio, MatchDayTemplate.Create([new(PlayType.SlamDunk)]), level: 0);
        studio.Sheet("match", Film(studio, count: 24, secondsApart: 0.26f, hits: true), Columns);
    }

    private static void Stage(Studio studio, MiniGameManager game, int level)
    {
        studio.Clear();
        Scene.Root.Child("Game").Add(new CreativeSceneManipulator { Manager = game, MiniGameLevelIndex = level });
        studio.Run(0.2f);
        studio.Tap(Screen.Center);
    }

    private static IEnumerable<Photo> Tricks(Studio studio, int level)
    {
        var game = SlamDunkTemplate.Create();
        Stage(studio, game, level);
        var windows = game.Controller.Windows;
        var player = windows.Character.Model.Animator;
        // A dunk yields five pictures in flight and three after it, which fills one row of eight.
        foreach (var dunk in game.Controller.CurrentLevel.Stages.Select(stage => stage.Dunk))
        {
            foreach (var time in InFlight)
            {
                // Normalised time times SlamTime gives the time into the flight: with a
                // TakeOffTime of 0.3, the first picture waits for 0.36.
                while (player.State != dunk.Flight.Name || player.NormalizedTime * dunk.SlamTime < dunk.TakeOffTime + time)
                    Step(studio, windows.Gauge, hits: true);
                yield return studio.Take(dunk.Trick.Name, Size);
            }

            while (player.State == dunk.Flight.Name) studio.Step();
            foreach (var seconds in AfterSlam)
            {
                studio.Run(seconds);
                yield return studio.Take(player.State, Size);
            }
        }
    }

    // The pictures are evenly spaced in the player's own time, which slow motion hardly adds to.
    private static IEnumerable<Photo> Film(Studio studio, int count, float secondsApart, bool hits)
    {
        var windows = Scene.Root.FindBelow<TapWindows>()!;
        for (var i = 0; i < count; i++)
        {
            yield return studio.Take(windows.Character.Model.Animator.State, Size);
            // Time counts at the animator's speed: at half speed, a gap of 0.3 takes 0.6 seconds
            // of the clock.
            for (var time = 0f; time < secondsApart; time += Clock.Delta * windows.Character.Model.Animator.Speed)
                Step(studio, windows.Gauge, hits);
        }
    }

    private static void Step(Studio studio, NeedleGauge gauge, bool hits)
    {
        // With hits false this never taps, so the needle runs on through the green.
        if (hits && gauge.IsActive && gauge.GreenArea.Contains(gauge.Angle)) studio.Tap(Screen.Center);
        else studio.Step();
    }
}
