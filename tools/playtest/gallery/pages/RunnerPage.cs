/*
 * Films the runner twice over. The first run is left without steering until it crashes and ends,
 * and then every course is run with its rows removed, so that the runner can reach the dunk. Start
 * builds a new game each time, and the runner it returns belongs to that game only.
 */
using MiniGames.RunnerChallenge_Minigame.RunnerChallengeScripts;
using MiniGameSystem;

namespace Playtest;

/// <summary>The dribble runner in motion: the sprint, a crash, the rag doll and each course's dunk.</summary>
internal sealed class RunnerPage : GalleryPage
{
    private const int CourseCount = 3;

    private static readonly PixelSize Small = Desktop.PictureTaker.DefaultSize.Scaled(0.5f);

    public override void Shoot(Studio studio)
    {
        var runner = Start(studio, 0);
        studio.Strip("sprint", 8, 1 / 15f, Small, columns: 8);
        // Waits 10 seconds at most, then films whatever is there.
        studio.RunUntil(() => runner.CrashCount > 0, 10);
        studio.Strip("crash", 8, 0.17f, Small, columns: 8);
        studio.RunUntil(() => runner.IsOver, 30);
        studio.Strip("ragdoll", 16, 0.17f, Small, columns: 8);

        for (var course = 0; course < CourseCount; course++)
        {
            runner = Start(studio, course);
            // The level is switched off before its rows are destroyed, so that it does not go on
            // working with them.
            runner.Level.Enabled = false;
            foreach (var row in runner.Level.Rows) row.Node.Destroy();
            studio.RunUntil(() => runner.IsOver, 40);
            studio.Strip($"dunk-{course}", 16, 0.22f, Small, columns: 8);
        }
    }

    private static CharacterController Start(Studio studio, int course)
    {
        studio.Clear();
        var game = RunnerTemplate.Create();
        Scene.Root.Child("Runner").Add(new CreativeSceneManipulator { Manager = game, MiniGameLevelIndex = course });
        studio.Run(0.7f);
        // Taken before the tap, so it shows the course while it still waits for the player.
        studio.Shot($"start-{course}");
        studio.Tap(Screen.Center);
        studio.Run(1);
        return game.Node.FindBelow<CharacterController>()!;
    }
}
