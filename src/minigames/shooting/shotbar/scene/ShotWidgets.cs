/*
 * Builds the node trees of the shot bar and the fever meter in code and hands them back as view
 * objects, holding no running state itself. Bar stacks its layers from back to front, then adds
 * two animators: one for the fever look, one for the word that pops up. Their clips name what they
 * move by its place in the Targets list, so the graphs, FeverPart and the lists in Bar have to
 * change together. Both widgets start from Column, which keeps them in one line.
 */
using Art;
using Engine.UI;

namespace MiniGames.Shots;

/// <summary>The looks of the shot bar and the fever meter, one above the other at the right of the screen.</summary>
public static class ShotWidgets
{
    public static readonly string[] Praise = ["PERFECT!", "SWISH!", "SPLASH!", "SMOOTH!", "MONEY!", "SWEET!"];

    private const float Column = -118;
    private const float BarWidth = 84;
    private const float BarHeight = 620;

    /// <summary>
    /// The picture is the size of the marker that shows it. The shaft runs from x 58 to 162,
    /// centred on 110, so it reaches 10 past each side of the 84 wide bar, with the arrowhead at
    /// its left end.
    /// </summary>
    private static readonly Sprite Arrow = Pen.Picture(220, 80, pen =>
    {
        pen.Sticker(Pen.Rounded(58, 34, 104, 12, 6), Color.White, edge: 5);
        pen.Sticker("M10 17Q10 9 17 13L58 36Q64 40 58 44L17 67Q10 71 10 63z", Color.White, edge: 6);
    });

    private static readonly AnimationGraph BarGraph = new AnimationGraph()
        .Triggered(ShotBarMoves.Normal, fade: 0)
        .Triggered(ShotBarMoves.Fever, fade: 0, clip: new Clip(ShotBarMoves.Fever, 0.5f) { Loops = true }
            .Active(FeverPart.Band, (0, true)).Active(FeverPart.Flames, (0, true)).Active(FeverPart.Glow, (0, true))
            .Scale(FeverPart.Glow, (0, 1), (0.25f, 1.15f)));

    /// <summary>
    /// The word rests at scale 0. Show springs it up within 0.2 seconds, lets it climb 60 units,
    /// from -30 to 30, and shrinks it to 0 by 0.95, so it is gone again without a second trigger.
    /// </summary>
    private static readonly AnimationGraph WordGraph = new AnimationGraph()
        .State(new Clip(ShotBarMoves.Hidden, 0).Scale(0, (0, 0)))
        .Triggered(ShotBarMoves.Show, fade: 0, clip: new Clip(ShotBarMoves.Show, 0.95f)
            .Scale(0, (0, 0.2f), (0.2f, 1, Ease.OutBack), (0.75f, 1.04f), (0.95f, 0, Ease.InBack))
            .Rotation(0, (0, 0, 0, -8), (0.25f, 0, 0, 6, Ease.OutBack))
            .Position(0, (0, 0, -30, 0), (0.95f, 0, 30, 0)));

    /// <summary>
    /// The order is that of Targets in Bar, where fever, flames and glow stand at 0, 1 and 2.
    /// </summary>
    private enum FeverPart { Band, Flames, Glow }

    /// <summary>A hidden bar. Put the <see cref="ShotBar"/> on its node.</summary>
    /// <param name="words">Praise for perfect releases; none for a bar that says nothing.</param>
    /// <param name="wordsAt">From the middle of the bottom edge; beside the bar when absent.</param>
    public static ShotBarView Bar(IOwner canvas, ShotBands bands, IReadOnlyList<string> words, Vector2? wordsAt = null)
    {
        var root = canvas.Box("Shot bar");
        // Scale 0 is what hides the bar; its parts are laid out at full size all the same.
        var bar = root.Box("Bar").Sized(BarWidth, BarHeight).AnchoredBottomRight(Column, 850).Scaled(0);
        var glow = bar.Box("Glow").Inset(-110).Add(new Image(Skins.Glow) { Color = Palette.Gold }).Inactive();
        var flames = Effects.Blaze(bar).AnchoredTop(y: -25).Scaled(1.3f).Inactive();
        bar.Box("Rim").Inset(-9).EdgedPlate(Skins.Pill, Color.White);
        bar.Plate(Skins.Pill, Widgets.TrackColor);

        // The insets leave 576 of the 620 units. Bands are shares of that height: one from 0.5 to
        // 0.75 would be 144 tall.
        var scale = bar.Box("Scale").Inset(top: 22, bottom: 22);
        Band(scale, bands.PossiblyArea, Palette.Gold);
        // Added after the gold band so that the green lies on top where the two overlap.
        Band(scale, bands.PerfectArea, Palette.Green);
        // In fever the whole possible area turns green, covering both bands below it.
        var fever = Band(scale, bands.PossiblyArea, Palette.Green).Inactive();
        var fill = scale.Box("Fill").Wide(30).Add(new Image(Skins.Pill) { Fill = Fill.FromBottom });
        bar.Box("Shine").Inset(left: 9, right: BarWidth - 19, top: 34, bottom: 34)
            .Plate(Skins.Pill, Color.White.WithAlpha(0.28f));
        var marker = scale.Box("Marker").Sized(220, 80).Add(new Image(Arrow));

        var place = wordsAt ?? new Vector2(125, 620);
        // The sizeless box holds the place on the screen, so the word's clip can move the text
        // around its own zero.
        var word = root.Box("Verdict").Sized(0).AnchoredBottom(place.X, place.Y).Text("").Sized(440, 150).Scaled(0);
        return root.Add(new ShotBarView
        {
            Bands = bands,
            BarObject = bar,
            FilledBar = fill,
            Marker = marker.Node,
            BarAnimator = bar.Add(new Animator { Graph = BarGraph, Targets = [fever, flames, glow] }),
            Word = word,
            WordsAnimator = word.Node.Add(new Animator { Graph = WordGraph, Targets = [word] }),
            Words = words,
            Fill = 0,
        });
    }

    /// <summary>A ring around a flame. Put the <see cref="FeverMeter"/> on its node.</summary>
    public static FeverView Fever(IOwner canvas)
    {
        var root = canvas.Box("Fever").Sized(100).AnchoredBottomRight(Column, 400).Scaled(FeverMeter.ShownScale);
        var flames = Effects.Blaze(root).At(0, 22).Scaled(0.9f).OnCue();
        var ring = root.Ring(100, Palette.Orange);
        return new FeverView(root, ring.Fill, root.Icon(Icons.Flame, 62).Node, flames);
    }

    private static Node Band(Node scale, Borders band, Color color)
    {
        // The ink reaches 3 units above and below the colour, which is added second and leaves
        // only two thin lines showing.
        var node = scale.Box("Band").Spanning(0, band.Lower, 1, band.Higher);
        node.Box("Edge").Inset(top: -3, bottom: -3).Add(new Image(Palette.Ink.WithAlpha(0.55f)));
        node.Box("Color").Add(new Image(color));
        return node;
    }
}
