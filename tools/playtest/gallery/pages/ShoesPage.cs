/*
 * Photographs the first three levels of the shoe maker twice each, plain and then painted and
 * turned, all on one sheet. Each level runs for 0.45 s before its shoe is read, and the plain
 * photo is taken before any turn or tap could spoil it.
 */
using MiniGames.ShoeMaker_Minigame.ShoeMakerScripts;
using MiniGameSystem;

namespace Playtest;

/// <summary>Every shoe of the shoe maker, as it is first seen and then painted and turned.</summary>
internal sealed class ShoesPage : GalleryPage
{
    public override void Shoot(Studio studio) => studio.Sheet("shoes", Enumerable.Range(0, 3).SelectMany(index =>
    {
        studio.Clear();
        var game = ShoeMakerTemplate.Create();
        Scene.Root.Child("Shoe maker").Add(new CreativeSceneManipulator { Manager = game, MiniGameLevelIndex = index });
        studio.Run(0.45f);
        var (level, plain) = (game.Controller.CurrentLevel, studio.Take($"D{(char)('a' + index)}"));

        level.LookObject.Turned(index * 85 - 30);
        var rows = level.UiParent.Node.FindAllBelow<SelectionSection>();
        // Row 0 taps button 4, row 1 button 6 and row 2 wraps round to button 1, so neighbouring
        // rows get different choices.
        foreach (var (part, row) in rows.Index()) studio.Tap(row.SelectionButtons[(4 + 2 * part) % 7].Node.Position.XY);
        studio.Run(index * 3 + 0.7f);
        return (Photo[])[plain, studio.Take("painted")];
    }));
}
