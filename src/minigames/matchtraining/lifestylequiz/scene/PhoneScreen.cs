/*
 * Builds the phone's casing, its lock screen and its shop, and returns the switch between the
 * screens along with the pages. The pages start with blank names and prices, which OptionUI.Show
 * fills in later. QuizController pairs pages with questions by position and slides them sideways,
 * so their order and starting places matter.
 */
using Art;
using Engine.UI;

namespace MiniGames.LifestyleQuiz_Minigame.LifestyleQuizScripts;

/// <summary>The phone, on its side across the bottom of the screen, with a page for each question.</summary>
internal static class PhoneScreen
{
    public const float Width = 1030;

    private const float Height = 620;

    private static readonly Sprite Wallpaper = Pen.Picture(200, 114, pen => pen.Within(Pen.Rounded(0, 0, 200, 114, 7), inside =>
    {
        inside.Fill("M0 0H200V114H0z", Palette.Violet, Palette.Pink);
        inside.Fill("M0 90Q50 66 100 88T200 80V114H0z", Palette.White.WithAlpha(0.22f));
        inside.Fill("M0 104Q60 84 120 102T200 98V114H0z", Palette.White.WithAlpha(0.3f));
    }));

    public static (PhoneOpenAndCloseBehaviour Phone, OptionPairReferance[] Pairs) Create(Node canvas, int pages)
    {
        // The anchor sets the phone's centre, so half the height is added to keep its lower edge
        // 18 above the safe area.
        var phone = canvas.Box("Phone").Sized(Width, Height).AnchoredBottom(y: SafeArea.Bottom + 18 + Height / 2);
        phone.Box("Volume").Sized(170, 24).AnchoredTop(x: -350).Plate(Skins.Pill, Palette.Slate);
        phone.Plate(Skins.Card, Palette.Steel).BorderScale = 1.6f;
        // The inset of 7 leaves the steel plate showing as a rim, so this plate must go on after
        // it.
        phone.Plate(Skins.Card, Palette.Ink).Inset(7).BorderScale = 1.45f;
        phone.Box("Lens").Sized(16, 90).AnchoredLeft(x: 24).Plate(Skins.Pill, Palette.Slate);
        var screen = phone.Box("Screen").Inset(left: 42, right: 26, top: 24, bottom: 24);

        var locked = screen.Box("Lock screen");
        locked.Add(new Image(Wallpaper));
        locked.Icon(Icons.Ball, 210).At(0, 110);
        locked.Heading("SWISH SHOP", 100).At(0, -80);

        // Starts hidden, with the lock screen showing; PhoneOpenAndCloseBehaviour swaps the two.
        var shop = screen.Box("Shop").Inactive();
        shop.Plate(Skins.Card, Palette.Mist);
        // The mask hides the pages that wait beyond the screen's edge and the ones that have slid
        // away.
        var window = shop.Box("Pages").Add(new Mask()).Node;
        return (
            phone.Add(new PhoneOpenAndCloseBehaviour { OpenScreen = shop, ClosedScreen = locked }),
            [.. Enumerable.Range(0, pages).Select(index => Page(window, index))]);
    }

    private static OptionPairReferance Page(Node window, int index)
    {
        // Page 0 is in view and the rest wait one phone width to the right. The screen ends at 481
        // from its middle, while a waiting page's left card starts at 1030 - 457 = 573.
        var page = window.Box("Page").At(index == 0 ? 0 : Width, 0);
        // Left and right carry no meaning: the quiz tosses a coin for which side gets the wise
        // option.
        var pair = new OptionPair(page, Side(page, -234, Palette.Sky), Side(page, 234, Palette.Gold.Lighter(0.55f)));
        return page.Add(new OptionPairReferance { OptionPair = pair });
    }

    private static OptionUI Side(Node page, float x, Color backing)
    {
        // At 234 either side, cards of 446 leave 22 between them and 24 to the screen's edges.
        var card = page.Box("Option").Sized(446, 468).AnchoredBottom(x, 250);
        card.Plate(Skins.Card, Palette.White);
        var photo = card.Box("Photo").Sized(422, 272).AnchoredTop(y: -148);
        photo.Plate(Skins.Card, backing).BorderScale = 0.8f;
        photo.Icon(Skins.Glow, 290);
        // The ball shows only until Show puts the option's own image here.
        var picture = photo.Icon(Icons.Ball, 262).At(-14, 0);

        var tag = photo.Box("Price").Sized(128, 58).AnchoredTopRight(-66, -34).Tilted(-6);
        tag.Plate(Skins.Pill, Palette.Ink);
        var cost = tag.Text("", TextStyles.Body with { Size = 42, Color = Palette.Gold, Wraps = false }).Sized(108, 52);
        var name = card.Text("", TextStyles.Body with { Size = 46, Wraps = false }).Sized(420, 60).AnchoredBottom(y: 152);
        var button = card.Button("Buy", Palette.Blue).Sized(400, 100).AnchoredBottom(y: 68);
        button.Label.Style = TextStyles.Heading with { Size = 52, Wraps = false };
        // The label is passed beside its button because Show sets the text on one and the click on
        // the other.
        return new OptionUI(picture, name, cost, button.Label, button);
    }
}
