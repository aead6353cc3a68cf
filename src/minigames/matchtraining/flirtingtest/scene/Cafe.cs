/*
 * Models a café from its name, two colours, lighting and a callback that lays the couple's table.
 * Build shows two pieces of scenery, the shell and the furniture, under one root and adds the
 * lighting to it. The static seats and standing places are shared by the levels and the player, so
 * the furniture has to agree with them. Everything is measured from the couple's table, with the
 * back wall and the counter placed from WallZ.
 */
using Art;
using MiniGames.Dialogue;

namespace MiniGames.FlirtingTest_Minigame.FlirtingTestScripts;

/// <summary>A café with a table for two at the origin and its counter beyond, at +z.</summary>
internal sealed class Cafe(string name, Color main, Color accent, Lighting light, Action<MeshBuilder> order)
{
    private const float WallZ = 3.4f;
    private const float CounterHeight = 1;
    private const float Tile = 0.5f;

    private static readonly Room Room = new(Width: 8, Length: 12, Height: 4.9f);

    public static Lighting Morning { get; } = Lit(new(0.35f, -0.6f, 0.72f), 0xFFF4E2, 0xD0CCE0);

    public static Lighting Afternoon { get; } = Lit(new(-0.45f, -0.5f, 0.74f), 0xFFE8CC, 0xDCC6D4);

    public static Lighting Candlelight { get; } = Lit(new(0.1f, -0.65f, 0.75f), 0xFFDDB0, 0xA89CD2);

    /// <summary>
    /// The couple's seats mirror each other across x = 0: the x values differ only in sign, and the
    /// turns add up to 360 (142 + 218). Change both together, or the pair sits unevenly. The chairs
    /// follow, as they are made from these same spots.
    /// </summary>
    public static Spot DateSeat { get; } = new(-0.54f, 0.2f, 142);

    public static Spot PlayerSeat { get; } = new(0.54f, 0.2f, 218);

    /// <summary>
    /// The onlookers stand between the couple and the counter, whose worktop reaches forward to z =
    /// 2.85 - 0.34 = 2.51. Larger z values here would push them into it.
    /// </summary>
    public static Spot LeftOnlooker { get; } = new(-0.24f, 2.1f, 172);

    public static Spot RightOnlooker { get; } = new(0.31f, 2.2f, 188);

    /// <summary>
    /// Made on first use and then kept, because a field initializer cannot refer to an instance
    /// method. Building the same café again reuses the scenery.
    /// </summary>
    private Scenery Shell => field ??= new(ModelShell);

    private Scenery Furniture => field ??= new(ModelFurniture) { CastsShadow = true, Material = Materials.Satin };

    public Place Build()
    {
        var root = Place.Floored("Cafe");
        Shell.Show(root);
        Furniture.Show(root);
        return root.Add(new Place { Lighting = light });
    }

    /// <summary>
    /// Changes only the sun, the ambient colour and the shadow distance; the other settings stay
    /// those of the room's daylight.
    /// </summary>
    private static Lighting Lit(Vector3 direction, int sun, int shade) =>
        Room.Daylight with { Sun = new Sun(direction, Color.Hex(sun)), Ambient = Color.Hex(shade), ShadowDistance = 12 };

    private void ModelShell(MeshBuilder mesh)
    {
        // The room is modelled around its own middle and then moved as a whole. The shift is 3.4 -
        // 12 / 2 = -2.6, which brings the far wall to z = 3.4 and leaves the origin to the table.
        mesh.Group(() =>
        {
            Room.Walls(mesh, [(1.25f, main.Lighter(0.3f)), (1.32f, Palette.White)], main.Lighter(0.62f));
            Room.Ceiling(mesh, Palette.Cream, Palette.Wood, 7);
            Room.Along(mesh, Wall.Ahead, () => BackWall(mesh));
            Room.Along(mesh, Wall.Left, () => mesh.Window(1.4f, 2.2f, 4, town: true).At(4.6f, 2.3f, 0));
            // Lays 8 / 0.5 = 16 columns by 12 / 0.5 = 24 rows. The half tile added finds each
            // tile's centre, so the first lies at x = 0.25 - 4 = -3.75. An even sum of row and
            // column gives cream, which makes the chequered pattern. Room sizes that are not
            // multiples of Tile would let the floor stick out past the walls.
            for (var column = 0; column < Room.Width / Tile; column++)
                for (var row = 0; row < Room.Length / Tile; row++)
                    mesh.Ground(Tile, Tile, (row + column) % 2 == 0 ? Palette.Cream : main.Lighter(0.4f))
                        .At((column + 0.5f) * Tile - Room.Width / 2, 0, (row + 0.5f) * Tile - Room.Length / 2);
        }).At(0, 0, WallZ - Room.Length / 2);
    }

    private void BackWall(MeshBuilder mesh)
    {
        mesh.Window(1.2f, 1.7f, 3, town: true).At(1.75f, 2.1f, 0);
        mesh.Door(accent).At(-3, 0, 0);
        mesh.Group(() =>
        {
            mesh.Box(1.8f, 0.56f, 0.06f, Palette.Wood);
            mesh.Plaque(1.7f, 0.46f, Palette.Ink.Mixed(main, 0.25f), 0.04f).At(0, 0, -0.035f);
            mesh.Lettering(name, 0.155f, Palette.Cream).At(0, 0.06f, -0.04f);
            mesh.Lettering("NO DRIBBLING INDOORS", 0.075f, accent.Lighter(0.3f)).At(0, -0.13f, -0.04f);
        }).At(0, 2.48f, -0.03f);
        // The shelf's upper face is at 1.8 + 0.025 = 1.825, the height at which the cups stand.
        mesh.Box(2.6f, 0.05f, 0.24f, Palette.Wood).At(-0.7f, 1.8f, -0.12f);
        // The remainder starts the colours over when there are more cups than accents.
        foreach (var (index, x) in Outlines.Spread(-1.85f, 0.45f, 9).Index())
            mesh.Cup(Palette.Accents[index % Palette.Accents.Count]).Scaled(1.5f).At(x, 1.825f, -0.13f);

        // The awning.
        foreach (var (index, x) in Outlines.Spread(-3.85f, 3.85f, 29).Index())
            mesh.Extrude(Outlines.RoundedRectangle(0.275f, 0.8f, 0.13f), 0.03f, index % 2 == 0 ? accent : Palette.White)
                .Turned(28, 0, 0).At(x, 3.6f, -0.22f);
    }

    private void ModelFurniture(MeshBuilder mesh)
    {
        // The couple's table carries this café's own order; the two behind it get coffee for two
        // in each café.
        Table(mesh, () => order(mesh)).At(0, 0, -0.12f);
        foreach (var seat in (Spot[])[DateSeat, PlayerSeat]) mesh.Chair(seat, accent, Palette.Wood);
        Table(mesh, () => mesh.CoffeeForTwo()).At(-2.2f, 0, 1.1f).Copy().At(2.3f, 0, 1.3f);
        foreach (var seat in (Spot[])[new(-2.3f, 1.85f, 175), new(-1.5f, 1.3f, 250), new(1.6f, 1.6f, 115)])
            mesh.Chair(seat, accent, Palette.Wood);
        mesh.Group(() => Counter(mesh)).At(-0.55f, 0, WallZ - 0.55f);
        mesh.PottedPlant(accent).Scaled(1.1f).At(1.45f, 0, WallZ - 0.5f);
    }

    /// <summary>
    /// Returns the whole table as one shape, so that a caller can move or copy it together with
    /// what is laid on it. The callback models around the origin, and its group is then lifted to
    /// the table top.
    /// </summary>
    private Shape Table(MeshBuilder mesh, Action laid) => mesh.Group(() =>
    {
        const float Top = Seated.TableHeight;
        mesh.Cylinder(0.5f, 0.045f, Palette.White, 0.018f, sides: 40).At(0, Top - 0.022f, 0);
        mesh.Striped([new(0.51f, Top - 0.14f), new(0.495f, Top - 0.03f)], main, Palette.White, 28);
        mesh.Lathe([new(0.26f, 0), new(0.24f, 0.03f), new(0.04f, 0.08f), new(0.035f, Top - 0.04f)], Palette.Slate, sides: 18);
        mesh.Group(laid).At(0, Top, -0.08f);
    });

    private void Counter(MeshBuilder mesh)
    {
        mesh.Box(3, CounterHeight, 0.55f, Palette.Wood).On(0, 0, 0).Shaded();
        // The worktop is centred on the counter's height, so half its 0.06 rises above it. That is
        // the 0.03 added for everything standing on it.
        mesh.Box(3.12f, 0.06f, 0.68f, Palette.White).At(0, CounterHeight, 0);
        foreach (var x in Outlines.Spread(-1.38f, 1.38f, 13))
            mesh.Plaque(0.13f, 0.76f, Palette.Wood.Lighter(0.25f)).At(x, 0.5f, -0.28f);
        mesh.CoffeeMachine(accent).At(-0.8f, CounterHeight + 0.03f, 0);
        mesh.Cake(main.Lighter(0.4f)).Scaled(1.3f).At(1.25f, CounterHeight + 0.03f, -0.05f);
        // Takes the accents without wrapping round, so the palette needs one for each muffin.
        foreach (var (index, x) in Outlines.Spread(-0.2f, 0.7f, 5).Index())
            mesh.Muffin(Palette.Accents[index].Lighter(0.4f)).Scaled(1.3f).At(x, CounterHeight + 0.03f, -0.15f);
    }
}
