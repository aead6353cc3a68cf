/*
 * Builds the HUD's nodes under a layer and hands them to a new GamePanelUI. What hides together
 * sits under "Hideable"; the two money displays hang directly from the HUD, so the panel can show
 * them without the rest.
 */
using Art;
using Engine.UI;

namespace MiniGameSystem;

/// <summary>The HUD's layout: buttons down the left, the level in the middle, the money on the right.</summary>
public static class HudScene
{
    private const float ButtonsX = 92;
    private const float FirstRowY = -100;
    /// <summary>
    /// From one button's top to the next one's: 116 of button and 24 of gap.
    /// </summary>
    private const float ButtonPitch = 140;
    private const float ButtonHeight = 116;

    // The gems sit below the coins with room between for the coins' change, which shows just under their counter.
    private const float SecondRowDrop = 196;

    public static GamePanelUI AddTo(Node layer)
    {
        var hud = layer.Box("HUD");
        var hideable = hud.Box("Hideable");
        // Hung by its top edge, at -100 + 58 = -42, which puts the first button's centre at -100,
        // level with the coins.
        var buttons = hideable.Box("Buttons").Sized(108, 3 * ButtonPitch).Pivoted(0.5f, 1)
            .AnchoredTopLeft(ButtonsX, FirstRowY + ButtonHeight / 2).Add(new Column { Spacing = ButtonPitch - ButtonHeight });

        // A box of fixed size around the button, still active when only the button in it is
        // hidden.
        var retry = buttons.Box("Retry").Sized(108, ButtonHeight);
        // The initializers run as written and each adds nodes, so moving a line changes the order
        // of siblings.
        return hud.Add(new GamePanelUI
        {
            HideableObjects = hideable,
            RetryButton = retry,
            LevelText = hideable.Text("Level", TextStyles.Heading with { Wraps = false }).Sized(440, 124).AnchoredTop(y: -92),
            RefreshLevelButton = retry.IconButton(Glyphs.Restart, Palette.Blue),
            SoundButton = Setting(buttons, Glyphs.SoundOn, Glyphs.SoundOff),
            VibrateButton = Setting(buttons, Glyphs.VibrationOn, Glyphs.VibrationOff),
            SecondaryFeedbackHandler =
                MoneyScene.AddTo(hud, FeedbackHandlerType.Secondary, Icons.Gem, y: FirstRowY - SecondRowDrop),
            PrimaryFeedbackHandler = MoneyScene.AddTo(hud, FeedbackHandlerType.Primary, Icons.Coin, y: FirstRowY),
        });
    }

    /// <summary>
    /// The setting sits on the button's own node, so switching that node hides the button.
    /// </summary>
    private static SettingButton Setting(IOwner parent, Sprite on, Sprite off)
    {
        var button = parent.IconButton(on, Palette.Blue);
        return button.Node.Add(new SettingButton { Button = button, On = (on, Palette.Blue), Off = (off, Palette.Slate) });
    }
}
