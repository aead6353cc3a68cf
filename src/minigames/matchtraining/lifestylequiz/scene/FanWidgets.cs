/*
 * Draws the fan bar and wires it to a BarController. The controller moves the heart along the
 * coloured scale and triggers Happy or Sad, which swells the matching face and falls back to Calm.
 * The faces are known to the clips by index alone, so their order in Bar and in the graph must
 * agree.
 */
using Art;
using Engine.UI;

namespace MiniGames.LifestyleQuiz_Minigame.LifestyleQuizScripts;

/// <summary>What the fans think: their bar, with a face at either end.</summary>
[AnimationNames(nameof(Faces))]
internal static class FanWidgets
{
    public const string Calm = "Calm";
    public const string Happy = "Happy";
    public const string Sad = "Sad";

    private const float BarWidth = 520;
    /// <summary>
    /// Stops the heart's centre 25 short of the bar's end at 260. Each point moves it 4.7, so 10
    /// points put it at 47.
    /// </summary>
    private const float NeedleReach = 235;

    private static readonly Sprite Scale = Pen.Picture(BarWidth, 50, pen =>
        pen.Within(Pen.Rounded(0, 0, BarWidth, 50, 25), inside =>
        {
            // Each band is a full bar wide and the next paints over its right part, which leaves
            // five bands of 104; the rounded outline cuts off the rest.
            Color[] moods = [Palette.Red, Palette.Orange, Palette.Gold, Palette.Gold.Mixed(Palette.Green, 0.6f), Palette.Green];
            foreach (var (i, color) in moods.Index())
                inside.Fill(Pen.Rounded(i * BarWidth / moods.Length, 0, BarWidth, 50, 0), color.Lighter(0.25f), color);
        }));

    private static readonly AnimationGraph Faces = new AnimationGraph()
        .State(Calm)
        .Triggered(Sad, Swelling(0), then: Calm)
        .Triggered(Happy, Swelling(1), then: Calm);

    public static BarController Bar(Node canvas)
    {
        var bar = canvas.Box("Fan bar").Sized(BarWidth, 50).AnchoredTop(y: -SafeArea.Top - 40);
        bar.EdgedPlate(Skins.Pill, Palette.Ink);
        bar.Plate(Scale, Palette.White);
        // Sad is 0 and happy is 1, as Swelling expects.
        Node[] faces = [bar.Icon(Icons.SadFace, 96).AnchoredLeft(-48).Node, bar.Icon(Icons.HappyFace, 96).AnchoredRight(48).Node];
        var needle = bar.Icon(Icons.Heart, 104);
        needle.Heading("FANS", 34).At(0, 6);
        return bar.Add(new BarController
        {
            Animator = bar.Add(new Animator { Graph = Faces, Targets = faces }),
            Needle = needle.Node,
            MinPosX = -NeedleReach,
            MaxPosX = NeedleReach,
        });
    }

    private static Clip Swelling(int face) => new Clip("Swelling", 0.9f)
        .Scale(face, (0, 1), (0.15f, 1.55f), (0.7f, 1.4f), (0.9f, 1))
        .Rotation(face, (0, 0, 0, 0), (0.25f, 0, 0, 16), (0.5f, 0, 0, -16), (0.9f, 0, 0, 0));
}
