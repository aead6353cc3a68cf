/*
 * Build assembles one level from a Design: workshop first, then the shoe on its stand, then the
 * panel of material rows, and last the components that tie them together. A part's index is the
 * key throughout: the same number picks the renderer, the row, the marker and the SelectionTypeId
 * of the buttons, so these lists must stay in one order. Level receives the selection controller
 * and the starting buttons, and DesignReactions receives the finished level, which fixes the order
 * of the last steps.
 */
using Art;
using Engine.UI;

namespace MiniGames.ShoeMaker_Minigame.ShoeMakerScripts;

/// <summary>Builds a level: the workshop, the shoe on its turntable, and a row of materials for each of its parts.</summary>
internal static class DesignScene
{
    /// <summary>
    /// The last is about 2.9 units long, so the shoe comes out near 0.8 and fits on the turntable's
    /// plate, 0.92 across.
    /// </summary>
    private const float ShoeScale = 0.275f;
    private const float ShoeYaw = 28;

    private static readonly Mesh Shade =
        MeshBuilder.Lazy(mesh => mesh.Disc(1, Palette.Ink, Palette.Ink.WithAlpha(0)).Scaled(0.46f, 0.25f, 1).Flat());

    private static readonly Pose Pondering = Poses.Stand with
    {
        Spine = new(6, 0, 0),
        Head = new(4, 0, 6),
        LeftHand = Hands.OnHip,
        RightHand = Hand.Loose(0.09f, 1.4f, 0.24f, HandShape.Point) with { Twist = -50 },
    };

    private static readonly Pose Pleased = Poses.Stand with
    {
        Head = new(-4, 0, -6),
        LeftHand = Hands.OnHip,
        RightHand = Hand.Loose(0.33f, 1.4f, 0.36f, HandShape.ThumbUp),
        Face = Expression.Excited,
    };

    /// <summary>The player between choices, looking the shoe over.</summary>
    public static readonly Move Ponder = Moves.Swaying("Ponder", Pondering);

    /// <summary>The player at a new material, one for each part in turn.</summary>
    public static readonly Move[] Delights =
    [
        Move.Once("Like", (0, Pleased), (0.3f, Pleased with { Hips = new(0, -0.05f, 0) }), (0.9f, Pleased)),
        Moves.Clap.Varied("Love", pose => pose with { Face = Expression.Affection }),
    ];

    public static Level Build(Design design, Person player)
    {
        var root = new Node("Level");
        root.Adopt(design.Workshop.Build());
        var stand = root.Child("Stand", Workshop.Turntable).Turned(ShoeYaw);
        // A child of the stand, so the long oval stays under the shoe when the stand turns; the
        // 0.002 lifts it off the plate.
        stand.Show("Shade", Shade, Materials.Veil, castsShadow: false).At(0, 0.002f, 0);
        var shoe = stand.Child("Shoe");
        var renderers = design.Shoe.Show(shoe.Child("Model").Scaled(ShoeScale));

        var panel = MaterialRows.Panel(root.Canvas("Materials", order: 1));
        var rows = design.Rows.Select((_, part) => MaterialRows.Row(panel, part)).ToList();
        var markers = rows.Select(MaterialRows.Marker).ToList();
        // Fill needs the row's marker, so the markers are made first. Slot 0 becomes the starting
        // choice below, so a row with no swatches would fail there.
        var sections = rows.Select((row, part) => MaterialRows.Fill(row, part, design.Rows[part], markers[part])).ToList();
        var selection = root.Add(new SelectionController
        {
            SelectionRendererGroups =
                [.. rows.Select((_, part) => new SelectionController.SelectionRenderers([renderers[part]]))],
            SelectionIndicators = markers,
        });
        var level = root.Add(new Level
        {
            SelectionController = selection,
            LookObject = stand,
            SelectionsOnStart = [.. sections.Select(section => section.SelectionButtons[0])],
            UiParent = panel.Add(new Group()),
            DonePS = Effects.Confetti(root).At(Workshop.Turntable + new Vector3(0, 0.2f, 0.2f)).Scaled(0.35f).OnCue(),
        });

        root.Add(new DesignReactions
        {
            Level = level,
            Sections = sections,
            Shoe = shoe,
            Sparkles = Effects.Sparkles(shoe).At(0, 0.25f, 0).Scaled(0.3f).OnCue(),
            Player = player,
        });
        // The same player is passed to each level's Build, so the idle move and the shoe to watch
        // are set again here.
        player.Doing(Ponder).Watches = shoe;
        return level;
    }
}
