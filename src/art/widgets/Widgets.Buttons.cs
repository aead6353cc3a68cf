using Engine.UI;

namespace Art;

public static partial class Widgets
{
    private const float ButtonWidth = 520;
    private const float ButtonHeight = 160;

    extension(IOwner parent)
    {
        public ChunkyButton Button(string text, Color color, Action? clicked = null, Sprite? icon = null) =>
            ChunkyButton.Create(parent, color, text, icon, clicked).Sized(ButtonWidth, ButtonHeight);

        /// <summary>For whatever is paid for by watching an ad.</summary>
        public ChunkyButton AdButton(string text, Action? clicked = null) =>
            parent.Button(text, Palette.Violet, clicked, Icons.Ad);

        /// <summary>For whatever is paid for in coins.</summary>
        public ChunkyButton CoinButton(int price, Action? clicked = null) =>
            parent.Button($"{price}", Palette.Green, clicked, Icons.Coin);

        public ChunkyButton IconButton(Sprite glyph, Color color, Action? clicked = null) =>
            ChunkyButton.Create(parent, color, "", glyph, clicked).Sized(108, 116);

        /// <summary>The quiet way out, such as "No thanks": only words, with a generous area to press.</summary>
        public Button TextButton(string text, Action? clicked = null)
        {
            var button = parent.Box(text).Sized(ButtonWidth, 120).Add(new Button(clicked));
            var label = button.Text(text, TextStyles.Caption);
            button.Pressed += () => label.Scaled(0.92f);
            button.Released += () => label.Scaled(1);
            return button;
        }
    }
}
