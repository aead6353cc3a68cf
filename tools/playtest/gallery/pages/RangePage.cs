/*
 * Starts each course in a cleared scene, fires one perfect shot and photographs it 0.75 seconds
 * later. The sheet pulls the courses one by one, so only one game stands at a time.
 */
using MiniGames.Shooting;
using MiniGameSystem;

namespace Playtest;

/// <summary>Every course of the shooting range, with a perfect shot on its way.</summary>
internal sealed class RangePage : GalleryPage
{
    public override void Shoot(Studio studio) => studio.Sheet("courses", Enumerable.Range(0, Courses.All.Count).Select(index =>
    {
        studio.Clear();
        var game = ShootingRangeTemplate.Create();
        Scene.Root.Child("Range").Add(new CreativeSceneManipulator { Manager = game, MiniGameLevelIndex = index });
        // Courses with an even index run 3.9 seconds before the shot, the odd ones only 0.5.
        studio.Run(index % 2 == 0 ? 3.9f : 0.5f);
        game.Node.FindBelow<Shooting_BallMachine>()!.ShootTheBall(MiniGames.Shots.Shot.Perfect);
        studio.Run(0.75f);
        return studio.Take($"C{(char)('a' + index)}", Desktop.PictureTaker.DefaultSize.Scaled(0.6f));
    }));
}
