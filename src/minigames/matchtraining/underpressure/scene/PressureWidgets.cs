/*
 * Draws and assembles the pressure bar and the red frame of the screen. Bar builds the track,
 * fill, limits and marker under one root and hands them to a PressureBar, which takes over from
 * there. Frame lays a vignette over its canvas and animates its alpha through FrameGraph, on the
 * same triggers that move the camera.
 */
using Art;
using Engine.UI;
using static MiniGames.UnderPressure.PressureBar;

namespace MiniGames.UnderPressure;

/// <summary>The looks of the bar, and of the red that creeps in from the edges of the screen.</summary>
internal static class PressureWidgets
{
    private const float Column = -105;
    private const float Width = 84;
    private const float Length = Top - Bottom;
    /// <summary>
    /// The root has no size, so its children are placed in the bar's own coordinates, and pieces as
    /// long as the bar are centred here.
    /// </summary>
    private const float Middle = (Top + Bottom) / 2;

    private static readonly Sprite Jaws = Pen.Picture(160, 50, pen =>
    {
        pen.Sticker(Pen.Rounded(30, 21, 100, 8, 4), Palette.Gold, edge: 4);
        pen.Sticker("M8 8L38 25L8 42zM152 8L122 25L152 42z", Palette.Gold, edge: 5);
    });

    /// <summary>
    /// Twenty faint strokes of growing width lie on one outline. Where they all overlap the red
    /// builds up to about 0.79 with ordinary blending, and it thins out to either side.
    /// </summary>
    private static readonly Sprite Vignette = Pen.Soft(texels: 200, pen =>
    {
        for (var width = 10; width < 30; width++)
            pen.Line(Pen.Rounded(-5, -3, 110, 106, 18), Palette.Red.WithAlpha(0.075f), width);
    });

    /// <summary>
    /// PressureCamera names this field in a string, so renaming it means changing that too. The
    /// heartbeat starts and ends at 0.6, which keeps the loop free of jumps, and it peaks at 0.1
    /// and 0.32 seconds like the camera's Beat.
    /// </summary>
    private static readonly AnimationGraph FrameGraph = new AnimationGraph()
        .Triggered(PressureCamera.Idle, new Clip("Clear", 0).Value(0, (0, 0)), fade: 0.4f)
        .Triggered(PressureCamera.Angry, fade: 0.4f, clip: new Clip("Heartbeat", 0.8f) { Loops = true }
            .Value(0, (0, 0.6f), (0.1f, 1), (0.22f, 0.7f), (0.32f, 0.95f), (0.6f, 0.6f)));

    public static PressureBar Bar(Node canvas)
    {
        var root = canvas.Box("Bar").Sized(0).AnchoredBottomRight(Column, 950).Inactive();
        var track = root.Box("Track").Sized(Width, Length + 44).At(0, Middle);
        track.Box("Rim").Inset(-9).EdgedPlate(Skins.Pill, Color.White);
        track.Plate(Skins.Pill, Widgets.TrackColor);

        // Tilted by 90 degrees, the field has its first size along the bar and its second across
        // it.
        var field = root.Box("Success field").Sized(Length / FullField, Width).Tilted(90);
        field.Add(new Image(Palette.Green));
        var fill = root.Box("Fill").Sized(30, Length).At(0, Middle).Add(new Image(Skins.Pill) { Fill = Fill.FromBottom });
        return new PressureBar(root, fill,
            MinLimitBlock: Block(root), MaxLimitBlock: Block(root), Marker: root.Icon(Icons.Ball, 62).Node, SuccessField: field);
    }

    public static Animator Frame(Node canvas)
    {
        var edge = canvas.Box("Edge").Add(new Image(Vignette) { Alpha = 0 });
        return canvas.Add(new Animator { Graph = FrameGraph, Channels = [Channel.Alpha(edge)] });
    }

    private static Node Block(Node bar) => bar.Box("Limit").Sized(160, 50).Add(new Image(Jaws)).Node;
}
