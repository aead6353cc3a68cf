/*
 * Plays two mini games through levels 0 to 2, takes a still of each level and films a few moments
 * as strips. Start clears the scene and puts a new manager in it, so no level inherits anything
 * from the one before. The strips do depend on order: taunts and throw go on from the last level
 * of the first loop, and miss from the last of the second. The stills wait in one list for the
 * sheet, where three columns give each game its own row.
 */
using MiniGames.CatchThePass;
using MiniGames.UnderPressure;
using MiniGameSystem;

namespace Playtest;

/// <summary>The free throws under pressure and catch the pass: every level, the taunts, a throw, a catch and a miss.</summary>
internal sealed class ManagedLevelsPage : GalleryPage
{
    private const int LevelCount = 3;

    private static readonly PixelSize Small = Desktop.PictureTaker.DefaultSize.Scaled(0.45f);

    public override void Shoot(Studio studio)
    {
        List<Photo> levels = [];
        for (var level = 0; level < LevelCount; level++)
        {
            Start(studio, UnderPressureTemplate.Create(), level);
            // The waits grow to 1, 3.6 and 6.2 seconds, so each level is caught at a different
            // moment.
            studio.Run(1 + 2.6f * level);
            levels.Add(studio.Take($"P{(char)('a' + level)}"));
        }

        studio.Strip("taunts", 16, 0.55f, Small, columns: 8);
        studio.Tap(Screen.Center);
        studio.Strip("throw", 16, 0.125f, Small, columns: 8);

        for (var level = 0; level < LevelCount; level++)
        {
            Start(studio, CatchThePassTemplate.Create(), level);
            studio.Tap(Screen.Center);
            studio.Run(0.4f);
            levels.Add(studio.Take($"J{(char)('a' + level)}"));
        }

        studio.Strip("miss", 8, 0.17f, Small, columns: 8);
        var game = Start(studio, CatchThePassTemplate.Create(), 0);
        studio.Tap(Screen.Center);
        // The turn comes straight after the tap, before any more time has run.
        game.Node.FindBelow<CatchThePassPlayerBehaviour>()!.Turned(-50);
        studio.Run(0.8f);
        studio.Strip("catch", 16, 0.125f, Small, columns: 8);
        studio.Sheet("levels", levels, columns: LevelCount);
    }

    private static MiniGameManager Start(Studio studio, MiniGameManager game, int level)
    {
        studio.Clear();
        Scene.Root.Child("Game").Add(new CreativeSceneManipulator { Manager = game, MiniGameLevelIndex = level });
        studio.Run(0.7f);
        return game;
    }
}
