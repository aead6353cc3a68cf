/*
 * Models the room in which an interview is held and says where people sit in it. Build shows two
 * pieces of scenery, the shell with its walls and sponsor wall and the furniture with the stage,
 * desk and chairs, and adds the lighting. Title, colours and centrepiece vary by level, while the
 * spots are static and shared, so that Interview seats people exactly where the chairs are
 * modelled.
 */
using Art;
using MiniGames.Dialogue;

namespace MiniGames.Interview_Minigame.InterviewScripts;

/// <summary>A desk on a stage in front of a sponsor wall, and rows of chairs for the press. The stage faces -z.</summary>
internal sealed class PressRoom(string title, Color main, Color accent, Action<MeshBuilder> centrepiece)
{
    /// <summary>The press are made small, so that they hide less of the stage.</summary>
    public const float PressScale = 0.9f;

    private const float StageHeight = 0.55f;
    private const float WallZ = 1;

    private static readonly Room Room = new(Width: 9, Length: 14, Height: 5.4f);
    /// <summary>
    /// The centre is at z = 1 + 0.3 - 7 = -5.7, which puts the back wall, half a length of 7
    /// further on, at 1.3. Room has to be initialised above this line.
    /// </summary>
    private static readonly Vector3 RoomCentre = new(0, 0, WallZ + 0.3f - Room.Length / 2);

    /// <summary>
    /// The desk takes the first three colours for its microphones, so the list needs at least three
    /// entries.
    /// </summary>
    private static readonly (string Name, Color Color, Func<MeshBuilder, Color, Shape> Logo)[] Sponsors =
    [
        ("JUMP JUICE", Palette.Coral, (mesh, color) => mesh.BoltEmblem(0.15f, color)),
        ("BIG SOCKS", Palette.Teal, (mesh, color) => mesh.BallEmblem(0.07f, color, Palette.White)),
        ("SKY TOAST", Palette.Violet, (mesh, color) => mesh.StarEmblem(0.085f, color)),
    ];

    /// <summary>
    /// A yaw of 180 would face the press squarely; 152 here and 190 for the guest turn the two
    /// slightly towards each other.
    /// </summary>
    public static Spot Host { get; } = new(new Vector3(-0.45f, StageHeight, 0), 152);

    public static Spot Guest { get; } = new(new Vector3(0.37f, StageHeight, 0), 190);

    /// <summary>The two that are in the picture all the time come first.</summary>
    public static IReadOnlyList<Spot> PressSeats { get; } =
        [new(-0.52f, -1.55f, 20), new(0.55f, -1.55f, -16), new(-1.3f, -1.7f, 38), new(1.3f, -1.7f, -38), new(-1, -2.6f, 22)];

    /// <summary>
    /// Created on first use and kept, so building the same room again reuses it.
    /// </summary>
    private Scenery Shell => field ??= new(ModelShell);

    private Scenery Furniture => field ??= new(ModelFurniture) { CastsShadow = true, Material = Materials.Satin };

    public Place Build()
    {
        var root = Place.Floored("Press room");
        Shell.Show(root);
        Furniture.Show(root);
        // The sun shines down and towards +z, onto the side of the stage that faces the press.
        var key = Room.Daylight.Sun with { Direction = new(0.3f, -0.62f, 0.72f) };
        return root.Add(new Place { Lighting = Room.Daylight with { Sun = key, ShadowDistance = 11 } });
    }

    private void ModelShell(MeshBuilder mesh)
    {
        mesh.Group(() =>
        {
            Room.Walls(mesh, [(1.3f, main.Darker(0.2f)), (1.4f, accent)], main.Lighter(0.15f));
            Room.Ceiling(mesh, Palette.Mist, Palette.Steel, 6);
            mesh.Ground(Room.Width, Room.Length, main.Mixed(Palette.Slate, 0.5f).Lighter(0.2f));
        }).At(RoomCentre);

        // The folds of a curtain, behind the sponsor wall. What is built later is drawn earlier, so it hides the curtain and
        // spares drawing it twice.
        foreach (var x in Outlines.Spread(-2.1f, 2.1f, 24))
            mesh.Cylinder(0.11f, Room.Height, main.Darker(0.2f), bevel: 0, sides: 8).On(x, 0, WallZ + 0.3f);
        mesh.Group(() => SponsorWall(mesh)).At(0, StageHeight, WallZ);
        mesh.Banner(accent, "PRESS").Scaled(0.7f).At(-2.75f, 3.9f, WallZ + 0.2f).Copy().At(2.75f, 3.9f, WallZ + 0.2f);
    }

    private void SponsorWall(MeshBuilder mesh)
    {
        mesh.Box(4.1f, 2.2f, 0.12f, accent, 0.05f).On(0, 0, 0.08f);
        mesh.Quad(3.96f, 1.66f, main).Gradient(main.Lighter(0.3f), main.Lighter(0.5f)).At(0, 0.88f, 0);
        mesh.Plaque(3.96f, 0.38f, main.Darker(0.45f), 0.04f).At(0, 1.95f, 0);
        mesh.Slogan(title, 0.14f, Palette.White, Palette.Ink).At(0, 1.95f, -0.01f);
        for (var row = 0; row < 4; row++)
        {
            // Rows of seven and six alternate, which shifts every second row by half of the 0.54
            // between panels.
            var count = 7 - row % 2;
            foreach (var (column, x) in Outlines.Spread(-0.27f * (count - 1), 0.27f * (count - 1), count).Index())
            {
                // Odd rows start two further on in the list: the second row opens with SKY TOAST,
                // above the gap between JUMP JUICE and BIG SOCKS, so no panel has its own kind
                // diagonally next to it.
                var (name, color, logo) = Sponsors[(column + row % 2 * 2) % Sponsors.Length];
                mesh.Group(() =>
                {
                    mesh.Plaque(0.46f, 0.28f, main.Lighter(0.72f), 0.05f);
                    logo(mesh, color.Mixed(main, 0.3f)).At(0, 0.045f, -0.003f);
                    mesh.Lettering(name, 0.052f, main).At(0, -0.08f, -0.003f);
                }).At(x, 0.46f + row * 0.35f, -0.005f);
            }
        }
    }

    private void ModelFurniture(MeshBuilder mesh)
    {
        mesh.Box(5.4f, StageHeight, 2.3f, main.Darker(0.35f), 0.05f).On(0, 0, 0.1f);
        mesh.Box(5.46f, 0.06f, 0.1f, accent).At(0, StageHeight - 0.02f, -1.03f);
        mesh.Group(() => Desk(mesh)).At(0, StageHeight, -0.5f);
        foreach (var seat in (Spot[])[Host, Guest]) mesh.Chair(seat, main.Darker(0.25f), Palette.Steel);
        // Scaled like the photographers whom Interview seats on them; the two have to match.
        foreach (var seat in PressSeats) mesh.Chair(seat, accent, Palette.Steel).Scaled(PressScale);
        mesh.PottedPlant(Palette.White).At(1.65f, StageHeight, 0.45f).MirroredInX();
        mesh.StudioLamp().Turned(25).At(2.3f, StageHeight, -0.3f).MirroredInX();
    }

    private void Desk(MeshBuilder mesh)
    {
        const float Top = Seated.TableHeight;
        mesh.Box(2.2f, 0.05f, 0.58f, Palette.White, 0.02f).At(0, Top - 0.025f, 0);
        mesh.Box(2.1f, Top - 0.04f, 0.1f, main, 0.03f).On(0, 0, -0.22f).Shaded(0.2f);
        mesh.Box(0.08f, Top - 0.04f, 0.5f, main).On(1.01f, 0, 0).MirroredInX();
        mesh.Slogan(title, 0.07f, Palette.White, main.Darker(0.5f)).At(0, Top - 0.13f, -0.275f);
        mesh.BallEmblem(0.15f, accent, main).At(0, 0.3f, -0.275f);

        // The microphones stand at -0.15, 0 and 0.15 from a point just beside the guest's middle
        // and turn by 22.5, 0 and -22.5 degrees, so the outer two lean in towards the guest.
        foreach (var (index, x) in Outlines.Spread(-0.15f, 0.15f, 3).Index())
            mesh.DeskMicrophone(Sponsors[index].Color).Turned(-x * 150).At(Guest.Position.X - 0.04f + x, Top, -0.16f);
        mesh.Group(() => centrepiece(mesh)).At(-0.12f, Top, -0.17f);
    }
}
