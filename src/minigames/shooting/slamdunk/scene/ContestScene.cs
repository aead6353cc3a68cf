/*
 * Turns a Contest into a playable level: a new root node with the place, hoop, onlookers, marks
 * and cars under it, and the level manager that ties them together. Each dunk becomes a Stage
 * through the method of that name, and its position in the list also sets its timing variant. The
 * lane is a node handed in from outside, and Build turns it as a side effect.
 */
using Art;
using Engine.UI;
using MiniGames.Dunking;

namespace MiniGames.SlamDunkMaster_Minigame.SlamDunkMasterScripts;

/// <summary>Builds a contest, and turns the lane to suit it.</summary>
internal static class ContestScene
{
    /// <summary>
    /// Stage.Pause stretches this by 1.75, so there are 4.1125 seconds between a slam and the next
    /// run-up.
    /// </summary>
    private const float WaitDuration = 2.35f;
    private const float XPositionForTwoStage = 100;

    // Beyond the hoop as the camera sees it, before the dunk and after.
    private static readonly Vector2[] Onlookers = [new(-7, 0.6f), new(-6.4f, 1.6f), new(-4.6f, 2.8f), new(-3.5f, 3)];

    public static SlamDunkMasterLevelManager Build(Contest contest, Node lane)
    {
        var root = new Node("Contest");
        var place = root.Adopt(contest.Place());
        var hoop = root.Adopt(contest.Hoop());
        // Side mirrors the onlookers along x to suit the lane.
        var spots = Onlookers.Select(at => Spot.Watching(at.X * contest.Lane.Side, at.Y));
        lane.Turned(contest.Lane.Yaw);

        return root.Add(new SlamDunkMasterLevelManager
        {
            Stages = [.. contest.Dunks.Select((dunk, i) => Stage(contest, dunk.Trick, dunk.Windows, i))],
            Hoop = hoop,
            HoopAnim = ContestHoop.Animate(hoop),
            Bystanders = Bystanders.Create(place, spots),
            BallIcons = [.. Marks(root.Canvas("Marks"), contest.Dunks.Length).Select(BallIconBehaviour.On)],
            CarsAnims = [.. contest.Cars.Select((paint, i) => Car.Create(root, paint, contest.Lane, isParked: i == 0))],
        });
    }

    private static Stage Stage(Contest contest, Trick trick, int windows, int index)
    {
        // Cars count for the whole level, so with any paint given every dunk goes over a car.
        // There must then be two, because AnimateCars reaches for the first and the second.
        var hasCar = contest.Cars.Count > 0;
        // Only a dunk with the most windows slows its car. ReversePump has the cars change places
        // later than the other tricks do.
        return new Stage(
            Description: hasCar ? $"{trick.Name} OVER A CAR" : trick.Name,
            new Dunk(trick, windows, contest.Lane, hasCar),
            Timings.Of(windows, contest.Hardness, variant: index * 2),
            WaitDuration,
            WaitForCamStart: CameraSwing.Delay,
            !hasCar ? DunkType.Default : trick == Tricks.ReversePump ? DunkType.ReversePumpCar : DunkType.StepOverCar,
            HasCarLowAnimSpeed: hasCar && windows == Dunk.MostWindows);
    }

    private static IReadOnlyList<MarkSlot> Marks(Node canvas, int count)
    {
        var row = MarkRow.Create(canvas, count);
        // Matches exactly two marks, which go 200 apart in a row 320 wide, 60 beyond each centre;
        // other counts keep the row's own spacing.
        if (row.Slots is [var first, var second])
        {
            first.At(-XPositionForTwoStage, 0);
            second.At(XPositionForTwoStage, 0);
            row.Wide(2 * XPositionForTwoStage + 120);
        }

        return row.Slots;
    }
}
