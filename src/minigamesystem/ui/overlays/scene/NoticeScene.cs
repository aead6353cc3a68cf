/*
 * Builds the message and description overlays from one shared Strip, which differs in place, size,
 * colour and duration. Strip returns the label and the animator, and the overlay component drives
 * them: it sets the text and triggers Show, after which the clip hides the strip by itself.
 */
using Art;
using Engine.UI;

namespace MiniGameSystem;

/// <summary>The strips of text that come and go by themselves.</summary>
public static class NoticeScene
{
    private const float MessageSeconds = 2;
    /// <summary>
    /// Includes the entrance and the exit: the slide away starts 0.3 seconds before the end, here
    /// at 3.2.
    /// </summary>
    private const float DescriptionSeconds = 3.5f;

    public static FeedbackUI AddMessageTo(Node layer)
    {
        var overlay = layer.Box("Message");
        var (text, animator) = Strip(overlay, y: 300, new Vector2(800, 130), Palette.Ink, MessageSeconds);
        return overlay.Add(new FeedbackUI { FeedbackText = text, FeedbackAnimator = animator });
    }

    public static MiniGameDescriptionOverlayUI AddDescriptionTo(Node layer)
    {
        var overlay = layer.Box("Description");
        var (text, animator) = Strip(overlay, y: 585, new Vector2(700, 120), Palette.Violet, DescriptionSeconds);
        // This group covers the whole overlay and is separate from the one on the strip, whose
        // alpha the clip animates. Hiding the text for a micro-game therefore does not clash with
        // the animation.
        return overlay.Add(new MiniGameDescriptionOverlayUI
        {
            DescriptionText = text,
            Animator = animator,
            MaskableGraphics = overlay.Add(new Group()),
        });
    }

    private static (Label, Animator) Strip(Node overlay, float y, Vector2 size, Color color, float seconds)
    {
        // The outer box holds the place on screen, so the clip can move the strip around zero
        // whatever y is. The strip stays inactive until the clip switches it on.
        var strip = overlay.Box("Place").Sized(size).At(0, y).Box("Strip").Inactive();
        strip.Box("Rim").Inset(-6).EdgedPlate(Skins.Pill, Color.White);
        strip.Plate(Skins.Pill, color);
        var text = strip.Heading("", 58).Sized(size.X - 90, size.Y - 24);

        // The animator sits on the overlay and not on the strip, since it has to run while the
        // strip is still inactive.
        return (text, overlay.Add(new Animator
        {
            Graph = Graph(seconds),
            Targets = [strip],
            Channels = [Channel.Alpha(strip.Add(new Group()))],
            InRealTime = true,
            RewindsWhenHidden = true,
        }));
    }

    /// <summary>A strip that springs in, stands for the seconds and slides away.</summary>
    internal static AnimationGraph Graph(float seconds) => new AnimationGraph().State(NoticeMoves.Hidden)
        .Triggered(NoticeMoves.Show, then: NoticeMoves.Hidden, fade: 0, clip: new Clip(NoticeMoves.Show, seconds)
            .Active(0, (0, true))
            .Scale(0, (0, 0.5f), (0.25f, 1, Ease.OutBack))
            .Position(0, (0, 0, -40, 0), (0.25f, 0, 0, 0), (seconds - 0.3f, 0, 0, 0), (seconds, 0, 50, 0))
            .Value(0, (0, 0), (0.1f, 1), (seconds - 0.3f, 1), (seconds, 0))
            .Event(seconds, NoticeMoves.Closed));
}
