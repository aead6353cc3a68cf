using MiniGames.SlamDunkMaster_Minigame.SlamDunkMasterScripts;
using MiniGameSystem;

namespace Playtest;

/// <summary>Every trick from the game's own camera, a row each, made and missed.</summary>
internal sealed class DunksPage : GalleryPage
{
    private static readonly PixelSize Size = Desktop.PictureTaker.DefaultSize.Scaled(0.5f);

    public override void Shoot(Studio studio)
    {
        studio.Sheet("beach", Film(studio, level: 7, hits: true), columns: 8);
        studio.Sheet("arena", Film(studio, level: 6, hits: true), columns: 8);
        studio.Sheet("cars", [.. Film(studio, level: 0, hits: true), .. Film(studio, level: 3, hits: false)], columns: 8);
    }

    private static IEnumerable<Photo> Film(Studio studio, int level, bool hits)
    {
        studio.Clear();
        var game = SlamDunkTemplate.Create();
        Scene.Root.Child("Contest").Add(new CreativeSceneManipulator { Manager = game, MiniGameLevelIndex = level });
        studio.Run(0.5f);
        studio.Tap(Screen.Center);

        var (player, gauge) = (game.Controller.Character.Model.Animator, game.Controller.Windows.Gauge);
        foreach (var dunk in game.Controller.CurrentLevel.Stages.Select(stage => stage.Dunk))
        {
            foreach (var time in (float[])[0.06f, 0.51f, 0.76f, 0.96f, 1.08f])
            {
                while (player.State != dunk.Flight.Name || player.NormalizedTime * dunk.SlamTime < dunk.TakeOffTime + time) Step();
                yield return studio.Take($"{dunk.Trick.Name} {time}", Size);
            }

            while (player.State == dunk.Flight.Name) Step();
            foreach (var seconds in (float[])[0.12f, 0.3f, 0.45f])
            {
                studio.Run(seconds);
                yield return studio.Take(player.State, Size);
            }
        }

        void Step()
        {
            if (hits && gauge.IsActive && gauge.GreenArea.Contains(gauge.Angle)) studio.Tap(Screen.Center);
            else studio.Step();
        }
    }
}
