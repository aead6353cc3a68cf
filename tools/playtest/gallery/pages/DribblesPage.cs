/*
 * Starts the arrow drill and films its character through five animator triggers, for a sheet with
 * one trigger per row.
 */
using MiniGames.Fundamental;
using MiniGameSystem;
using SkiaSharp;

namespace Playtest;

/// <summary>The moves of the arrow drill, a row each.</summary>
internal sealed class DribblesPage : GalleryPage
{
    private const int Columns = 9;

    private static readonly string[] Triggers = ["Left", "Right", "Down", "Up", "Fail"];

    public override void Shoot(Studio studio)
    {
        var game = (FundamentalMiniGameManager)ArrowDrillTemplate.Create();
        Scene.Root.Child("Drill").Add(new CreativeSceneManipulator { Manager = game, MiniGameLevelIndex = 1 });
        studio.Run(0.5f);
        studio.Sheet("moves", Triggers.SelectMany(trigger => Enumerable.Range(0, Columns).Select(frame =>
        {
            // Fired once per row; nine runs of 0.105 seconds then follow the move for 0.945
            // seconds.
            if (frame == 0) game.CharacterController.CharacterAnimator.Trigger(trigger);
            studio.Run(0.105f);
            // The crop is cut from a 216 x 384 picture and keeps its full width.
            return studio.Take(trigger, Desktop.PictureTaker.DefaultSize.Scaled(0.4f), new SKRectI(0, 40, 216, 290));
        })), Columns);
    }
}
