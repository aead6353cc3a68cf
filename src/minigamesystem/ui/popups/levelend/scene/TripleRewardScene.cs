/*
 * Assembles the offer to triple the reward and gives its buttons and reward label to an
 * x3CollectPopupUIVariant, which fills in the amount and handles the answers. It opens by itself,
 * its six parts following one another within 0.6 seconds.
 */
using Art;
using Engine.UI;

namespace MiniGameSystem;

/// <summary>The level end with an offer: a heap of coins, what the ad pays, and the two answers.</summary>
public static class TripleRewardScene
{
    /// <summary>
    /// Later coins are drawn over earlier ones, so the biggest comes last and sits in front.
    /// </summary>
    private static readonly (float X, float Y, float Size)[] Heap =
        [(-60, 95, 170), (75, 80, 160), (-185, -20, 160), (185, -25, 170), (-95, -55, 180), (100, -60, 180), (0, -20, 250)];

    public static LevelEndPopupVariantUI Build()
    {
        var root = PopupParts.Root("Triple reward");
        var backdrop = root.Backdrop();
        var panel = root.Panel(840, 960, "BONUS!", Palette.Orange).At(0, 90);

        var prize = panel.Box("Prize").Sized(0).At(0, 150);
        prize.Sunburst(720, Palette.Gold);
        // The tilt follows the coin's place, so the heap leans outwards evenly: x = -185 gives
        // about 20.6 degrees, x = 185 the opposite, and the middle coin stands straight.
        foreach (var (x, y, size) in Heap) prize.Icon(Icons.Coin, size).At(x, y).Tilted(-x / 9);
        // This text and the claim button's spell out the factor, so they have to change along with
        // x3CollectPopupUIVariant.Multiplier.
        prize.Heading("x3", 150).At(255, 135).Tilted(-12).Pulse(1.15f);
        Effects.Shimmer(prize).InRealTime().Scaled(1.6f);

        var reward = panel.Text("", TextStyles.Praise).At(0, -110);
        var claim = panel.AdButton("CLAIM x3").Sized(640, 170).At(0, -325);
        var decline = root.TextButton("No thanks").At(0, -510);

        return root.Add(new x3CollectPopupUIVariant
        {
            Animator = new PopupMotion(backdrop, panel, prize, reward, claim, decline) { OpensByItself = true }.AddTo(root),
            X3Button = claim,
            NoThanksButton = decline,
            RewardText = reward,
        });
    }
}
