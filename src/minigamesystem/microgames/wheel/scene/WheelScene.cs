/*
 * Assembles the whole scene in code and returns its manager. Build sets up the camera, stage,
 * wheels and buttons under one root, then hands the interface buttons to WheelOfFortuneManager and
 * their models to WheelOfFortuneLevelManager, so a press and its animation meet through those two.
 */
using Art;
using Engine.UI;

namespace MiniGameSystem;

/// <summary>The wheel of fortune as a game show: two wheels on one stand, two fans, and the buttons in front.</summary>
public static class WheelScene
{
    /// <summary>
    /// Both wheels hang at this one point, so they must not be shown together; the level manager
    /// starts them at zero scale.
    /// </summary>
    private static readonly Vector3 Hub = new(0, 2.2f, 0);

    public static WheelOfFortuneManager Build()
    {
        var root = new Node("Wheel of fortune");
        var camera = root.Child("Camera").At(0, 4.2f, -30).LookingAt(new Vector3(0, 1.85f, 0))
            .Add(new Camera { FieldOfView = 21.5f, Near = 5 });
        var fans = ShowStage.Show(root, Hub);
        var (free, golden) = (root.Adopt(Wheels.Free()).At(Hub), root.Adopt(Wheels.Golden()).At(Hub));
        root.Add(new WheelReactions { Wheels = [free, golden], Fans = fans });

        // Comes after the camera is placed, since each button takes its position from the camera
        // as it is built.
        var buttons = new StageButtons(root, camera);
        var (spin, spinModel) = buttons.Pill("FREE SPIN", Palette.Green);
        var (watch, watchModel) = buttons.Pill("SPIN", Palette.Violet, Icons.Ad);
        var (decline, declineModel) = buttons.Words("No thanks");
        return root.Add(new WheelOfFortuneManager
        {
            Is2DGame = false,
            TimeScale = 1,
            HideGamePanel = true,
            ShowMoneyInPanel = true,
            Lighting = ShowStage.Light,
            FreeSpinButton = spin,
            RewardedButton = watch,
            NoThanksButton = decline,
            CurrentLevel = root.Add(new WheelOfFortuneLevelManager
            {
                SoftWheel = free,
                RewardedWheel = golden,
                TurnButton = spinModel,
                RewardedButton = watchModel,
                NoThanksButton = declineModel,
            }),
            MainObject = root,
        }).InHolder();
    }
}
