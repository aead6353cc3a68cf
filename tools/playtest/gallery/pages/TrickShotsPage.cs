/*
 * Films two ball games at half size. The first sheet follows one game through its intro and two
 * drawn strokes; the second stages each drill afresh and lets it run without input. The photos
 * come from lazy iterators, so the game only moves on as a sheet asks for the next photo, and the
 * order of the photos is also the order of play.
 */
using MiniGames.DrawToShoot;
using MiniGames.SingleBounceCatch;
using MiniGameSystem;

namespace Playtest;

/// <summary>A drawn shot from the intro to the net, a miss, and each bounce drill left to itself.</summary>
internal sealed class TrickShotsPage : GalleryPage
{
    private const int Columns = 8;
    private const int StrokeFrames = 24;

    private static readonly PixelSize Size = Desktop.PictureTaker.DefaultSize.Scaled(0.5f);
    private static readonly Vector2 Start = new(540, 880);

    public override void Shoot(Studio studio)
    {
        Stage(studio, DrawToShootTemplate.Create(), level: 0);
        studio.Sheet("drawn", Drawn(studio), Columns);
        studio.Sheet("bounces", Enumerable.Range(0, Drills.All.Count).SelectMany(level => Drill(studio, level)), Columns);
    }

    private static void Stage(Studio studio, MiniGameManager game, int level)
    {
        studio.Clear();
        Scene.Root.Child("Game").Add(new CreativeSceneManipulator { Manager = game, MiniGameLevelIndex = level });
    }

    private static IEnumerable<Photo> Drawn(Studio studio)
    {
        foreach (var photo in Film(studio, "intro", 0.3f, 1.2f, 1.7f, 0.15f, 0.2f, 1.2f)) yield return photo;
        studio.Shot("hint");
        // Both strokes are played in the same game, without staging it again, so the second starts
        // from wherever the last wait of the first shot left things.
        foreach (var aside in (float[])[0, -200])
        {
            World.Current.Input.Press(Start);
            var tip = Start;
            for (var frame = 0f; frame <= StrokeFrames; frame++)
            {
                studio.Step();
                var share = frame / StrokeFrames;
                // The stroke bows to the left and comes back. Without an aside it goes from (540,
                // 880) through (280, 1100) halfway to (540, 1320); with -200 it ends at (340,
                // 1320). The loop includes its last frame, so the share reaches exactly 1.
                tip = Start + new Vector2(aside * share - 260 * MathF.Sin(MathF.PI * share), 440 * share);
                World.Current.Input.Move(tip);
            }

            yield return studio.Take("stroke", Size);
            World.Current.Input.Release(tip);
            foreach (var photo in Film(studio, "shot", 0.15f, 0.25f, 0.25f, 0.25f, 0.15f, 0.15f, 0.2f, 0.4f)) yield return photo;
        }
    }

    /// <summary>
    /// Has no yield of its own, so the stage is set as soon as it is called. SelectMany calls it
    /// for a level only after the photos of the level before are used up.
    /// </summary>
    private static IEnumerable<Photo> Drill(Studio studio, int level)
    {
        Stage(studio, SingleBounceCatchTemplate.Create(), level);
        return Film(studio, $"level {level}", 0.3f, 1.4f, 1.1f, 0.7f, 0.6f, 0.6f, 0.6f, 0.6f);
    }

    /// <summary>
    /// Each wait counts from the photo before, not from the start of the film.
    /// </summary>
    private static IEnumerable<Photo> Film(Studio studio, string caption, params float[] waits)
    {
        foreach (var seconds in waits)
        {
            studio.Run(seconds);
            yield return studio.Take(caption, Size);
        }
    }
}
