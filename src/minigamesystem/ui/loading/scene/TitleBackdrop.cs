/*
 * Paints the title card's ribbon, sky and court with vector paths, in picture units with y growing
 * downwards. The court is built in layers, skyline, then hoop, then floor, and each later layer
 * hides the loose ends of the one before.
 */
using Art;
using Engine.UI;
using static Art.Pen;

namespace MiniGameSystem;

/// <summary>The title card's paintings.</summary>
internal static class TitleBackdrop
{
    /// <summary>
    /// Also the height of the box that shows the court in LoadingScene, so changing it here keeps
    /// picture and box in step.
    /// </summary>
    public const float CourtHeight = 1120;

    private const float Horizon = 520;

    public static readonly Sprite Ribbon = Picture(900, 230, pen =>
    {
        pen.Sticker("M130 62H14L54 138L14 214H170zM770 62H886L846 138L886 214H730z", Palette.Red.Darker(0.3f), edge: 10);
        pen.Sticker(Rounded(90, 14, 720, 168, 26), Palette.Red, edge: 11);
    });

    public static readonly Sprite Sky =
        Picture(4, 256, pen => pen.Fill("M0 0H4V256H0z", Color.Hex(0x1F86FF), Color.Hex(0xD2FFFF)));

    public static readonly Sprite Court = Picture(Screen.Width, CourtHeight, pen =>
    {
        Skyline(pen);
        Hoop(pen);
        // Must come last: houses, bushes and the hoop's post all run down past the horizon at 520,
        // and the floor cuts them off there.
        Floor(pen);
    });

    private static void Skyline(Pen pen)
    {
        // The fixed seed gives the same skyline on every run. The loops share one stream, so an
        // extra tower also changes the houses and bushes after it.
        var random = new RandomStream(seed: 7);
        for (var x = -40f; x < Screen.Width; x += 125)
            pen.Fill(Rounded(x, random.Range(70f, 230f), 112, 460, 12),
                Palette.Sky.Mixed(Palette.Blue, 0.16f), Palette.Sky.Lighter(0.5f));

        for (var house = 0; house < 7; house++)
        {
            var (x, top) = (house * 162 - 30, random.Range(235f, 340f));
            var wall = Palette.Accents[(house + 1) % Palette.Accents.Count].Lighter(0.55f);
            pen.Fill(Rounded(x, top, 154, 300, 10), wall);
            pen.Fill(Rounded(x - 5, top - 6, 164, 20, 8), wall.Lighter(0.5f));
            // Three columns and four rows: window 5 is in column 2, row 1, at x + 106 and top +
            // 92.
            for (var window = 0; window < 12; window++)
                pen.Fill(Rounded(x + 20 + window % 3 * 43, top + 36 + window / 3 * 56, 28, 36, 6), Color.White.WithAlpha(0.7f));
        }

        for (var x = 0f; x < Screen.Width + 60; x += 84)
            pen.Fill(Circle(x, Horizon - random.Range(0f, 24f), 62), Palette.Leaf.Lighter(0.35f), Palette.Leaf.Darker(0.2f));
    }

    private static void Hoop(Pen pen)
    {
        pen.Line("M905 190V540", Palette.Slate, 22);
        pen.Line("M905 440V540", Palette.Red, 40);
        pen.Line(Rounded(785, 30, 240, 170, 26), Palette.Red, 22);
        // Covers the inner half of the 22-wide red line, leaving a rim of 11 outside the board.
        pen.Fill(Rounded(785, 30, 240, 170, 26), Color.White, Palette.Mist);
        pen.Line(Rounded(863, 100, 84, 68, 6), Palette.Red, 9);
        pen.Line("M856 176L880 268L905 232L930 268L954 176M880 176L868 222L905 268L942 222L930 176L905 232z", Color.White, 6);
        pen.Line("M850 174H960", Palette.Orange.Darker(0.1f), 15);
    }

    private static void Floor(Pen pen)
    {
        const string Key = "M760 560H1080V800H470z";
        const string Arc = "M210 560C-120 830 380 900 1090 868";
        pen.Fill("M0 520H1080V1120H0z", Palette.Blue.Lighter(0.25f), Palette.Blue.Darker(0.18f));
        // Arc is left open so it can serve twice: closed here into an area, and below drawn as a
        // bare line.
        pen.Fill(Arc + "V560z", Palette.Coral.Lighter(0.2f), Palette.Coral);
        pen.Fill(Key, Palette.Gold.Lighter(0.4f), Palette.Gold.Lighter(0.15f));
        pen.Line(Arc + "M0 560H1080M760 560L470 800H1080", Color.White, 11);
        pen.Fill("M0 512H1080V532H0z", Palette.Cream);
    }
}
