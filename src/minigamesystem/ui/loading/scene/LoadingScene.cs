/*
 * Build assembles the title card from back to front: sky, sunburst, court, hero, logo and loading
 * bar, so the order of its calls decides what covers what. Hero and Logo each fill an empty box
 * whose origin is the point they measure from. The bar's fill goes to the LoadingScreenController
 * on the root node, which later destroys the whole card with it.
 */
using Art;
using Engine.UI;

namespace MiniGameSystem;

/// <summary>The title card. It is all flat pictures, so that the first frame waits for no scenery.</summary>
public static class LoadingScene
{
    private const float FirstFill = 0.14f;
    private const float FeetY = -590;
    private const float HeroSize = 1020;

    private static readonly Hand OverTheBall =
        Hand.At(new(0.62f, 1.04f, 0.16f), palm: new(-0.1f, -1, -0.5f), fingers: new(1, -0.25f, 0.3f), HandShape.Cupped);

    /// <summary>
    /// Only the listed joints differ from the standing pose; the rest comes from Poses.Stand. The
    /// right hand lies palm down at the side where Hero puts the ball.
    /// </summary>
    private static readonly Pose Dribbling = Poses.Stand with
    {
        Hips = new(0.02f, -0.07f, 0),
        Pelvis = new(3, 10, 0),
        Spine = new(0, 0, -4),
        Head = new(-2, 4, 6),
        Feet = new(0.24f, 0, 0),
        LeftHand = Hand.Loose(0.5f, 1.56f, 0.2f, HandShape.Fist) with { Twist = 10, Elbow = 20 },
        RightHand = OverTheBall with { Elbow = 45 },
        Face = Expression.Excited,
    };

    public static LoadingScreenController Build()
    {
        var screen = new Node("Loading screen");
        var canvas = screen.Canvas("Canvas", CanvasOrders.LoadingScreen);
        // The full-screen sky also takes the taps, so nothing under the card reacts while it
        // loads.
        canvas.Add(new Image { Texture = Passing(TitleBackdrop.Sky), BlocksPointer = true });
        canvas.Sunburst(2500, Color.White.WithAlpha(0.42f)).At(0, 200);
        canvas.Box("Court").AlongBottom(TitleBackdrop.CourtHeight).Add(new Image { Texture = Passing(TitleBackdrop.Court) });
        Hero(canvas.Box("Hero").Sized(0).At(5, FeetY));
        Logo(canvas.Box("Logo").Sized(0).At(0, 630).Tilted(4));

        var bar = canvas.Bar(760, 72, Palette.Gold).At(0, -725);
        bar.Value = FirstFill;
        bar.Heading("WARMING UP...", 44);
        return screen.Add(new LoadingScreenController { FillingBar = bar.Fill });
    }

    // Large pictures stay out of the shared atlas, so that they go when the card does.
    private static PaintedTexture Passing(Sprite picture) =>
        new((int)picture.Width, (int)picture.Height, picture.Paint) { HasMipmaps = false };

    private static void Hero(Node feet)
    {
        feet.Box("Shadow").Sized(430, 84).At(0, 14).Add(new Image(Skins.Disc) { Color = Palette.Ink.WithAlpha(0.28f) });
        var ball = BouncingBall.Create(feet, size: 190, height: 270).At(-305, 0);
        // The pivot sits almost at the soles, so the scaling below squashes the figure towards the
        // floor and the feet stay put.
        var figure = feet.Box("Figure").Sized(HeroSize).Pivoted(0.5f, 0.01f);
        var picture = Portraits.FullLength(Cast.InKit(Characters.Quillet), Dribbling);
        figure.Add(new PortraitWarmer([picture]));
        figure.Add(new Image { Texture = Passing(picture) });
        // The figure gives with the ball: at lift 0 it is 1.015 wide and 0.965 high, at lift 1 it
        // is 0.995 wide and 1 high.
        ball.Moved += lift => figure.LocalScale = new Vector3(1.015f - 0.02f * lift, 0.965f + 0.035f * lift, 1);
    }

    private static void Logo(Node logo)
    {
        var letters = TextStyles.Heading with { Size = 250, Outline = 0.085f, Shadow = 0.07f, Color = Palette.Gold };
        logo.Icon(TitleBackdrop.Ribbon, 900).At(0, -135);
        logo.Heading("SEASON", 140).At(0, -122);

        // The two O's are balls.
        logo.Text("R", letters).At(-372, 75);
        logo.Text("KIE", letters).At(262, 75);
        (float X, float Tilt)[] balls = [(-206, 15), (-16, -50)];
        // All dark discs come before any ball. The centres are 190 apart and a disc is 222 wide,
        // so in a single loop the second disc would cover the edge of the first ball. The ball is
        // smaller and 7 higher, which leaves a rim that is thickest below.
        foreach (var (x, _) in balls) logo.Icon(Skins.Disc, 222).At(x, 65).Color = Palette.Ink;
        foreach (var (x, tilt) in balls) logo.Icon(Icons.Ball, 200).At(x, 72).Tilted(tilt);

        foreach (var side in new[] { -1, 1 }) logo.Icon(Icons.Star, 76).At(side * 300, -122);
        logo.Pulse(1.025f);
    }
}
