/*
 * Lays out the player's card and the rival's, and gives OpponentFindingUi the parts it changes
 * while it searches. Strangers scroll behind a mask in the rival's window until the search ends,
 * when the hidden portrait takes their place.
 */
using Art;
using Engine.UI;

namespace MiniGames.Challenge;

/// <summary>The look of the search for a rival: two cards, and strangers running through the second.</summary>
internal static class FindingScreen
{
    private const float PortraitSize = 380;

    private static readonly string[] Nicknames =
        ["Buckets", "Big Sky", "Zigzag", "Rocket", "Noodle", "Ice Pop", "Hot Sauce", "Skyhop", "Turbo", "Comet", "Jumpy"];

    private static readonly Sprite Stranger = Pen.Icon(pen =>
    {
        pen.Fill("M14 96Q14 62 50 62Q86 62 86 96z", Palette.Ink);
        pen.Fill(Pen.Circle(50, 38, 23), Palette.Ink);
        pen.Line("M42 33Q42 25 50 25Q58 25 58 32Q58 37 50 41V43M50 51V51.2", Color.White, 5);
    });

    /// <summary>
    /// The strip slides by exactly one portrait, 380, and jumps back as the clip loops. Both
    /// pictures on it are alike, so the jump does not show, and five passes fit into the search of
    /// one second.
    /// </summary>
    private static readonly AnimationGraph Searching = new AnimationGraph()
        .State(new Clip("Search", 0.2f) { Loops = true }
            .Position(0, (0, 0, 0, 0), (0.199f, 0, -PortraitSize, 0, Ease.Linear)));

    public static OpponentFindingUi Create(Node canvas)
    {
        var screen = canvas.Box("Finding").Inactive();
        screen.Scrim();
        screen.Sunburst(1150, Palette.Violet.WithAlpha(0.7f)).At(0, 60);
        var player = Card(screen, new(-250, 170), Palette.Blue, "YOU");
        // The name is left empty, for the search to write its dots and then the nickname here.
        var rival = Card(screen, new(250, -30), Palette.Red, "");
        screen.Text("VS", TextStyles.Praise with { Size = 170 }).Sized(300, 220).At(0, 70).Tilted(8).Pulse(1.12f);

        screen.Heading("FINDING OPPONENT", 88).At(50, 570);

        var motion = rival.Window.Box("Motion").Add(new Group());
        motion.Icon(Stranger, PortraitSize);
        // One portrait further along, so that it fills the window as the first slides out. Its
        // offset must equal the distance in the Searching clip.
        motion.Icon(Stranger, PortraitSize).At(0, PortraitSize);
        // Everything starts at rest: the group is transparent and lets the pointer through, and
        // the button, the rival's portrait and the animator are off until the search turns them
        // on.
        return screen.Add(new OpponentFindingUi
        {
            CanvasGroup = screen.Add(new Group { Alpha = 0, BlocksPointer = false }),
            ReadyButton = screen.Button("READY", Palette.Green, icon: Glyphs.Play).At(0, -520).Inactive(),
            PlayerImage = player.Window.Icon(Stranger, PortraitSize),
            EnemyCard = new(
                rival.Frame, rival.Window.Icon(Stranger, PortraitSize).Inactive(), motion, rival.Name,
                rival.Frame.Add(new Animator { Graph = Searching, Targets = [motion], Enabled = false })),
            Nicknames = Nicknames,
        });
    }

    private static (Node Frame, Node Window, Label Name) Card(Node screen, Vector2 at, Color side, string name)
    {
        // The frame is 430 by 530. The window, raised by 50, leaves a rim of 25 at the top and
        // sides, and 125 below for the name.
        var frame = screen.Box("Card").Sized(PortraitSize + 50, PortraitSize + 150).At(at.X, at.Y);
        frame.EdgedPlate(Skins.Card, side);
        var window = frame.Box("Window").Sized(PortraitSize).At(0, 50);
        // Cuts off the stranger that waits outside the window.
        window.Add(new Mask());
        window.Plate(Skins.Card, side.Lighter(0.7f));
        return (frame, window, frame.Heading(name, 70).Sized(PortraitSize, 100).At(0, -PortraitSize / 2 - 5));
    }
}
