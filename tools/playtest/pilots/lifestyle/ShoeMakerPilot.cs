/*
 * Plays a shoe level from the first tap to the Done button, yielding one act at a time. A sloppy
 * player skips the painting but still makes both swipes.
 */
using MiniGames.ShoeMaker_Minigame.ShoeMakerScripts;
using static Playtest.Acts;

namespace Playtest;

/// <summary>Paints every part, turns the shoe to admire it, and presses Done. A sloppy player paints nothing.</summary>
internal sealed class ShoeMakerPilot : Pilot<ShoeMakerMiniGameManager>
{
    private static readonly Vector2 OnTheShoe = new(300, 1200);

    public override IEnumerable<Act> Play()
    {
        var rows = Subject.Controller.CurrentLevel.UiParent.Node.FindAllBelow<SelectionSection>();
        // Takes the first row as the sign that the level is open, so there must be at least one.
        yield return Until(() => Finger.CanClick(rows[0]));
        yield return Seconds(1);
        foreach (var row in IsSloppy ? [] : rows)
        {
            // The choice starts at 1, so the first button of a row is never picked.
            yield return Finger.Tap(row.SelectionButtons[Random.Range(1, row.SelectionButtons.Count)].Node.Position.XY);
            yield return Seconds(0.6f);
        }

        yield return Finger.Swipe(OnTheShoe, OnTheShoe + new Vector2(600, -200), 1.5f);
        yield return Finger.Swipe(OnTheShoe, OnTheShoe + new Vector2(430, 200), 1.2f);
        yield return Finger.Click(Subject.Controller.DoneButton);
    }
}
