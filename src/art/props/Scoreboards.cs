/*
 * Builds a shot clock and a match scoreboard out of a shared lazy case mesh and text labels of
 * their own. The case meshes draw the windows and plates; ShotClock and Match then write labels at
 * the same positions and return a component that holds the labels to be updated. Positions and
 * sizes are therefore given twice, in the mesh and in the method, and must be changed together.
 */
using Engine.UI;

namespace Art;

/// <summary>Boards with lit digits. Each is centred on its node and is read from -z.</summary>
public static class Scoreboards
{
    private const float Depth = 0.24f;
    /// <summary>
    /// The z of the case's front. The case is centred on its node and read from -z, so the front is
    /// negative and smaller values lie nearer the reader.
    /// </summary>
    private const float Face = -Depth / 2;
    private const float SideX = 0.92f;

    private static readonly Color Screen = Color.Hex(0x141833);
    private static readonly Color Lamp = Color.Hex(0xFF6A55);
    private static readonly TextStyle Lettering = new() { Wraps = false };

    private static readonly Mesh ClockCase = MeshBuilder.Lazy(mesh =>
    {
        Case(mesh, 0.86f, 0.66f, Palette.Gold);
        Window(mesh, 0.66f, 0.48f).At(0, 0, Face);
    }, detail: 0.7f);

    private static readonly Mesh MatchCase = MeshBuilder.Lazy(mesh =>
    {
        Case(mesh, 3, 1.4f, Palette.Gold);
        Window(mesh, 0.82f, 0.42f).At(0, 0.3f, Face);
        mesh.Extrude(Outlines.Star(0.2f, 0.1f), 0.06f, Palette.Gold, bevel: 0.012f).At(0, -0.26f, Face - 0.02f);
        // Home is blue at -x, which is the reader's left, and the guests are red on the right.
        foreach (var (x, team) in (ReadOnlySpan<(float, Color)>)[(-SideX, Palette.Blue), (SideX, Palette.Red)])
        {
            // Half of the plate's 0.04 and the shift of 0.005 bring its front to 0.025 before the
            // case, still behind the text at 0.035.
            mesh.Extrude(Outlines.RoundedRectangle(0.86f, 0.28f, 0.12f), 0.04f, team, bevel: 0.015f).At(x, 0.39f, Face - 0.005f);
            Window(mesh, 0.84f, 0.66f).At(x, -0.19f, Face);
        }
    }, detail: 0.7f);

    /// <summary>A small board with one number, 0.86 by 0.66: a shot clock or a counter.</summary>
    public static NumberBoard ShotClock(string text = "24")
    {
        var root = new Node("Shot clock").Show(ClockCase, Materials.Satin).Node;
        // The text is shown as given, and 0.6 by 0.46 keeps it inside the window of 0.66 by 0.48.
        return root.Add(new NumberBoard { Digits = Write(root, text, Vector2.Zero, new(0.6f, 0.46f), Lamp) });
    }

    /// <summary>Two teams' scores and the time, 3 by 1.4.</summary>
    public static MatchBoard Match(string home = "HOME", string guest = "GUEST")
    {
        var root = new Node("Scoreboard").Show(MatchCase, Materials.Satin).Node;
        // This label is not kept on the MatchBoard, so the home name is set here, once.
        Write(root, home, new(-SideX, 0.39f), new(0.74f, 0.22f), Palette.White);
        return root.Add(new MatchBoard
        {
            GuestName = Write(root, guest, new(SideX, 0.39f), new(0.74f, 0.22f), Palette.White),
            Home = Write(root, "0", new(-SideX, -0.19f), new(0.76f, 0.62f), Palette.Gold),
            Guest = Write(root, "0", new(SideX, -0.19f), new(0.76f, 0.62f), Palette.Gold),
            Time = Write(root, "0:00", new(0, 0.3f), new(0.74f, 0.34f), Lamp),
        });
    }

    /// <summary>
    /// The area's height becomes the size of the letters, and the label's own area keeps the width
    /// alone. The text stands 0.035 before the case, in front of the windows and team plates, which
    /// would otherwise hide it.
    /// </summary>
    private static WorldLabel Write(Node board, string text, Vector2 at, Vector2 area, Color color) =>
        board.Child("Text", at.WithZ(Face - 0.035f))
            .Add(new WorldLabel(text, Lettering with { Color = color }) { Size = area.Y, Area = area with { Y = 0 } });

    private static void Case(MeshBuilder mesh, float width, float height, Color trim)
    {
        var outline = Outlines.RoundedRectangle(width, height, 0.12f);
        mesh.Extrude(outline, Depth, Palette.Ink).Gradient(Palette.Ink.Lighter(0.06f), Palette.Slate);
        // The first point is added again so that the trim closes around the front edge.
        mesh.Tube([.. outline.Append(outline[0]).Select(point => point.WithZ(Face))], 0.035f, trim, 8);
    }

    /// <summary>
    /// The screen and its frame lie 0.008 and 0.014 before the window's origin, so neither shares a
    /// plane with the case or with the other.
    /// </summary>
    private static Shape Window(MeshBuilder mesh, float width, float height) => mesh.Group(() =>
    {
        var outline = Outlines.RoundedRectangle(width, height, 0.07f);
        mesh.Polygon(outline, Screen).At(0, 0, -0.008f);
        mesh.Stroke(outline, 0.022f, Palette.Steel, closed: true).At(0, 0, -0.014f);
    });
}

/// <summary>A board with one number.</summary>
public sealed class NumberBoard : Component
{
    public required WorldLabel Digits { get; init; }
}

/// <summary>The board of a match.</summary>
public sealed class MatchBoard : Component
{
    public required WorldLabel Home { get; init; }

    public required WorldLabel Guest { get; init; }

    public required WorldLabel GuestName { get; init; }

    /// <summary>
    /// It starts at 0:00 and doesn't count by itself: whoever runs the match writes the text.
    /// </summary>
    public required WorldLabel Time { get; init; }
}
