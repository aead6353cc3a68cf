/*
 * Assembles the rating request, with three characters in round frames below an arc of stars, and
 * hands its animator and two buttons to an AndroidRateUs. The motion announces
 * RateUsMoves.Finished on leaving, which is the event that AndroidRateUs waits for.
 */
using Art;
using Engine.UI;

namespace MiniGameSystem;

/// <summary>The request for a rating: the team under an arc of five stars.</summary>
public static class RateUsScene
{
    private const int StarCount = 5;

    public static AndroidRateUs Build()
    {
        var root = PopupParts.Root("Rate us");
        var backdrop = root.Backdrop(0.94f);
        var panel = root.Panel(860, 980, "HAVING FUN?", Palette.Teal).At(0, 80);

        var team = panel.Box("Team").Sized(0).At(0, 30);
        Cheering(team, Characters.Tallisk, 230).At(-235, -20).Tilted(8);
        Cheering(team, Characters.Jolmer, 230).At(235, -20).Tilted(-8);
        // Added last and larger, so this one stands in front of the two at the sides.
        Cheering(team, Characters.Quillet, 290);
        // Places run from -2 to 2. The middle star is 170 wide at (0, 305), and the outermost are
        // 134 wide at x = ±304, y = 245, tilted 20 degrees. An even StarCount would put the arc
        // off centre. The query is lazy: the stars come into being when the parts are spread out
        // below, and going through it a second time would add five more.
        var stars = Enumerable.Range(-StarCount / 2, StarCount).Select(place =>
            panel.Icon(Icons.Star, 170 - 18 * Math.Abs(place)).At(place * 152, 305 - 15 * place * place).Tilted(place * -10));

        panel.Text("Cheer the team on with a rating!").At(0, -185);
        var rate = panel.Button("RATE US", Palette.Green, icon: Icons.Heart).Sized(620, 170).At(0, -340);
        var decline = root.TextButton("No thanks").At(0, -530);

        return root.Add(new AndroidRateUs
        {
            Animator = new PopupMotion(backdrop, [panel, team, .. stars, rate, decline]) { ClosedEvent = RateUsMoves.Finished }
                .AddTo(root),
            RateButton = rate,
            NoThanksButton = decline,
        });
    }

    private static Node Cheering(Node parent, Characters character, float size)
    {
        var frame = parent.Box($"{character}").Sized(size);
        frame.EdgedPlate(Skins.Disc, Color.White);
        frame.Icon(PopupParts.FaceOf(character, isHappy: true), size - 20);
        return frame;
    }
}
