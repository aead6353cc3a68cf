/*
 * Opens three minigames in turn through Open, which empties the studio, hosts the game and hands
 * back the component to drive. Each section then alternates commands to that component with short
 * runs of the clock and takes pictures in between. Order matters within a section, since a picture
 * shows what the earlier steps left behind.
 */
using MiniGames.Fundamental;
using MiniGames.Treadmill;
using MiniGames.WallLightReflexScripts;
using MiniGameSystem;
using SkiaSharp;

namespace Playtest;

/// <summary>The moves of the arrow drill, the reach for each lamp of the reflex wall, and the treadmill's belt.</summary>
internal sealed class DrillsPage : GalleryPage
{
    private const int Columns = 9;

    private static readonly string[] Triggers = ["Left", "Right", "Down", "Up", "Fail"];

    public override void Shoot(Studio studio)
    {
        Dribbles(studio);
        Reaches(studio);
        Strides(studio);
    }

    private static void Dribbles(Studio studio)
    {
        var player = Open<FundamentalCharacterController>(studio, ArrowDrillTemplate.Create(), 1).CharacterAnimator;
        studio.Sheet("dribbles", Triggers.SelectMany(trigger => Enumerable.Range(0, Columns).Select(frame =>
        {
            // Firing again on a later frame would restart the move that the row is following.
            if (frame == 0) player.Trigger(trigger);
            studio.Run(0.105f);
            return studio.Take(trigger, Desktop.PictureTaker.DefaultSize.Scaled(0.4f), new SKRectI(0, 40, 216, 290));
        })), Columns);
    }

    private static void Reaches(Studio studio)
    {
        var round = Open<WallLightReflexGameplayManager>(studio, WallLightReflexTemplate.Create(), 2);
        studio.Run(3.5f);
        studio.Sheet("reaches", round.Wall.Lights.Select(light =>
        {
            // Nothing is reset between lamps, so each reach starts from what the last one left
            // after 0.2 seconds.
            round.HandController.PressToLight(light);
            studio.Run(0.2f);
            return studio.Take(size: Desktop.PictureTaker.DefaultSize.Scaled(0.6f));
        }), columns: 5);
    }

    private static void Strides(Studio studio)
    {
        var treadmill = Open<TreadmillBehaviour>(studio, TreadmillTemplate.Create(), 0);
        treadmill.IncreaseSpeed();
        studio.Run(0.5f);
        // With a crop and no size, Strip draws at 540 x 960, so the crop is measured in pixels of
        // that full picture.
        studio.Strip("strides", 8, 0.067f, crop: new SKRectI(0, 480, 440, 780), columns: 4);
    }

    private static T Open<T>(Studio studio, MiniGameManager game, int level) where T : Component
    {
        studio.Clear();
        Scene.Root.Child("Drill").Add(new CreativeSceneManipulator { Manager = game, MiniGameLevelIndex = level });
        studio.Run(0.5f);
        // T must be below the game's node by now, as the result is not checked for null.
        return game.Node.FindBelow<T>()!;
    }
}
