/*
 * Plays the shoe painting level with a simulated finger and checks what each gesture does. A swipe
 * along a row picks a slot, a tap marks that part as chosen, and a drag turns the shoe and tilts
 * the camera until Done is clicked. The tests share Start, which hands over once the level accepts
 * input; from then on they move the finger themselves and compare the controllers' state with the
 * row buttons.
 */
using MiniGames.ShoeMaker_Minigame.ShoeMakerScripts;

namespace MiniGames.Tests;

public class ShoeMakerTests
{
    [Fact]
    public void A_row_paints_its_own_part_with_the_slot_nearest_the_finger() => Isolated.Run(static () =>
    {
        using var run = Start(out var game);
        var rows = game.CurrentLevel.UiParent.Node.FindAllBelow<SelectionSection>();
        var selection = game.SelectionController;
        // Expected slot per row. It starts at 0, so a row not yet swiped must still show the
        // material of its slot 0.
        var slots = new int[rows.Count];
        foreach (var (part, row) in rows.Index())
        {
            var spot = row.SelectionButtons[3].Node.Position.XY;
            // Swipes start on button 3 and change only x. Ending 40 further right still picks slot
            // 3, and the two screen edges pick the end slots 0 and 6.
            foreach (var (x, slot) in ((float, int)[])[(spot.X + 40, 3), (0, 0), (Screen.Size.X, 6)])
            {
                run.Perform(run.Player.Finger.Swipe(spot, spot with { X = x }));
                slots[part] = slot;
                // Compares the whole set of rows after each swipe, so a swipe that repainted
                // another part fails too.
                Assert.Equal(
                    rows.Select((each, i) => each.SelectionButtons[slots[i]].SelectionMaterial),
                    selection.SelectionRendererGroups.Select(each => each.Renderers[0].Material));
                Assert.Equal(row.SelectionButtons[slot].Node.Position, selection.SelectionIndicators[part].Position);
            }
        }
    });

    [Fact]
    public void Only_the_players_own_choices_count_as_made() => Isolated.Run(static () =>
    {
        using var run = Start(out var game);
        var selection = game.SelectionController;
        // Markers already stand on the default slots, yet a default must not count as a choice.
        Assert.All(selection.SelectionIndicators, marker => Assert.True(marker.ActiveInScene));
        Assert.DoesNotContain(true, selection.SelectionsMade);

        var row = game.CurrentLevel.UiParent.Node.FindAllBelow<SelectionSection>()[2];
        run.Perform(run.Player.Finger.Tap(row.SelectionButtons[4].Node.Position.XY));
        Assert.Equal([false, false, true, false, false], selection.SelectionsMade);
    });

    [Fact]
    public void Dragging_turns_the_shoe_and_tilts_the_camera_up_to_its_limit_until_done() => Isolated.Run(static () =>
    {
        using var run = Start(out var game);
        var (shoe, movement) = (game.LookObject, game.MovementController);
        var yaw = shoe.Euler.Y;
        Assert.False(Finger.CanClick(game.DoneButton));

        run.Perform(run.Player.Finger.Swipe(new(400, 1450), new(600, 900), 0.5f));
        run.Run(5);
        // The finger moves 200 to the right, from 400 to 600, so the yaw falls by 200 steps.
        // DeltaAngle keeps the difference right if the angle wraps.
        Assert.Equal(-200 * movement.ShoeRotateStepSize, Maths.DeltaAngle(yaw, shoe.Euler.Y), tolerance: 2f);
        Assert.Equal(movement.CamMaxXRot, movement.CamObjectRotate.Euler.X, tolerance: 0.1f);

        run.Perform(run.Player.Finger.Click(game.DoneButton));
        // Taken after Done, so the swipe below must leave the shoe exactly here.
        var rotation = shoe.Rotation;
        run.Perform(run.Player.Finger.Swipe(new(400, 1200), new(800, 1200)));
        Assert.Equal(rotation, shoe.Rotation);
        Assert.True(run.PlayLevel().Won);
        Assert.Empty(run.Exceptions);
    });

    private static Playthrough Start(out Controller game)
    {
        var run = new Playthrough(new PlayOptions { Levels = "Da" });
        game = run.Begin<ShoeMakerMiniGameManager>().Controller;
        var input = game.InputHandler;
        run.PlayUntil(() => Finger.CanClick(input));
        run.Run(0.6f);
        return run;
    }
}
