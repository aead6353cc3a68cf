/*
 * Plays the opening jump and the last shot with a simulated finger, and photographs them between
 * the moves. TipOff, LastShot and Open are iterators: their play goes forward only while a sheet
 * reads their photos. They share one studio, one finger and one scene, so each sequence has to be
 * read once, in order, and finished before the next begins.
 */
using MiniGames.MatchDay;
using MiniGameSystem;

namespace Playtest;

/// <summary>Every way that the tip-off and the last shot can go, as strips of frames.</summary>
internal sealed class MatchDayPage : GalleryPage
{
    private static readonly PixelSize Size = Desktop.PictureTaker.DefaultSize.Scaled(0.55f);

    public override void Shoot(Studio studio)
    {
        var finger = new Finger(World.Current.Input, new RunHash());
        studio.Sheet("tip-won", TipOff(swipes: 2));
        // Skip drops the first six photos, but the play behind them still runs, so the endings are
        // real.
        studio.Sheet("tip-lost", TipOff(swipes: 0).Skip(6).Concat(TipOff(swipes: 1).Skip(6)));
        studio.Sheet("three-made", LastShot(holdSeconds: 0.83f));
        studio.Sheet("three-missed", LastShot(holdSeconds: 0.3f).Skip(6).Concat(Open(PlayType.LastSec3, 3.6f, 1.7f)));

        IEnumerable<Photo> TipOff(int swipes)
        {
            foreach (var photo in Open(PlayType.CenterJump, 0.3f, 1.9f)) yield return photo;
            studio.Tap(Screen.Center);
            foreach (var photo in Frames(0.4f, 0.9f)) yield return photo;

            var rules = Scene.Root.FindBelow<CenterJumpGameManager>()!;
            foreach (var (i, stage) in rules.StageControllers.Index())
            {
                // The stages from this index on get no swipe, so the play goes on without the
                // player's help.
                if (i >= swipes) break;
                Perform(finger.Swipe(Screen.Center, Screen.Center + stage.Way * 100, 0.05f));
                if (stage.Stage == CenterJumpStages.Jump) foreach (var photo in Frames(0.25f, 0.6f)) yield return photo;
            }

            // Without swipes the jump's two frames are missing. These two take their place, so 2 +
            // 2 + 2 photos precede the six of the ending, as Skip(6) expects.
            if (swipes == 0) foreach (var photo in Frames(0.1f, 0.1f)) yield return photo;
            studio.RunUntil(() => rules.CurrentStage is null, 10);
            foreach (var photo in Frames(0.02f, 0.2f, 0.2f, 0.3f, 0.5f, 0.6f)) yield return photo;
        }

        IEnumerable<Photo> LastShot(float holdSeconds)
        {
            foreach (var photo in Open(PlayType.LastSec3, 0.3f, 1.7f)) yield return photo;
            Perform(finger.Hold(Screen.Center, holdSeconds));
            foreach (var photo in Frames(0.02f, 0.4f, 0.4f, 0.7f, 0.55f, 0.35f, 0.3f, 0.5f, 0.7f, 0.6f)) yield return photo;
        }

        IEnumerable<Photo> Open(PlayType play, params float[] waits)
        {
            studio.Clear();
            Scene.Root.Child("Match").Add(new CreativeSceneManipulator { Manager = MatchDayTemplate.Create([new(play)]) });
            foreach (var photo in Frames(waits)) yield return photo;
        }

        // ToList takes the whole batch within the call, so all the waits have passed before the
        // caller gets the first photo.
        IEnumerable<Photo> Frames(params float[] waits) => waits.Select(seconds =>
        {
            studio.Run(seconds);
            return studio.Take(size: Size);
        }).ToList();

        // Repeats the act once per step until it reports true, so the act must come to an end by
        // itself.
        void Perform(Act act)
        {
            while (!act()) studio.Step();
        }
    }
}
