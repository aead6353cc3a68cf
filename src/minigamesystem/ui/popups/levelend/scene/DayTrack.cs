/*
 * Lays out the month's tiles and gives each a PassSign that can show a past result at once or
 * stamp a new one. Create places the tiles and their marks, and Sign joins each pair under one
 * animator that runs Motion. PassSign sets Speed and fires a trigger; Stamping then plays, and its
 * events call back at the landing, for the particles, and at the end, for CrossFinished. Tile and
 * marks are separate nodes, so the clip has to move both alike.
 */
using Art;
using Engine.UI;

namespace MiniGameSystem;

/// <summary>The look of the month: three rows of numbered tiles, on which ticks and crosses are stamped.</summary>
internal static class DayTrack
{
    private const int Columns = 10;
    private const float TileSize = 84;
    private const float StampSeconds = 0.42f;
    private const float LandsAt = 0.2f;

    private static readonly Vector2 Pitch = new(88, -96);
    /// <summary>
    /// Static fields initialise in textual order, so this stays above the sprites whose drawing
    /// reads it.
    /// </summary>
    private static readonly string TileShape = Pen.Rounded(8, 8, 84, 84, 24);

    private static readonly Sprite Blank = Pen.Icon(pen => pen.Fill(Pen.Rounded(5, 5, 90, 90, 26), Palette.Sand));
    private static readonly Sprite Lit = Pen.Icon(pen => pen.Sticker(TileShape, Palette.Gold, edge: 6));
    private static readonly Sprite Ticked = Stamp(Glyphs.Check, Palette.Green);
    private static readonly Sprite Crossed = Stamp(Glyphs.Cross, Palette.Red);

    private static readonly TextStyle Numeral = TextStyles.Body with { Size = 40, Color = Palette.Bark };

    /// <summary>
    /// The two Already states have clips of no length, so a past day shows its mark with no
    /// stamping, no particles and no CrossFinished. Check and Cross take their pace from Speed: at
    /// 2 the 0.42 seconds become 0.21.
    /// </summary>
    private static readonly AnimationGraph Motion = new AnimationGraph()
        .State(DayMoves.Blank)
        .Triggered(DayMoves.AlreadyChecked, new Clip("Checked", 0).Active(Part.Tick, (0, true)), fade: 0)
        .Triggered(DayMoves.AlreadyCrossed, new Clip("Crossed", 0).Active(Part.Cross, (0, true)), fade: 0)
        .State(DayMoves.Check, Stamping(Part.Tick), speedParameter: DayMoves.Speed).On(DayMoves.Check, DayMoves.Check, fade: 0)
        .State(DayMoves.Cross, Stamping(Part.Cross), speedParameter: DayMoves.Speed).On(DayMoves.Cross, DayMoves.Cross, fade: 0);

    /// <summary>
    /// The order is that of Targets in Sign, since the clips pick their nodes by these values. The
    /// names of Tick and Cross also serve as landing events.
    /// </summary>
    private enum Part { Tile, Light, Tick, Cross, Marks }

    // The marks lie over every tile, so that a stamp that swells as it lands is not drawn under the tiles after it.
    public static PassSign[] Create(IOwner parent)
    {
        var days = Enumerable.Range(0, GameDataClass.DayCount).ToList();
        // Each list is completed before the next begins, so every tile's box joins the parent
        // ahead of the first box of marks. One loop making both would interleave them.
        var signs = days.Select(day => parent.Box("Day").Sized(TileSize).At(PlaceOf(day).WithZ())).ToList();
        var marks = days.Select(day => parent.Box("Marks").Sized(TileSize).At(PlaceOf(day).WithZ())).ToList();
        return [.. days.Select(day => Sign(parent, signs[day], marks[day], day + 1))];
    }

    /// <summary>
    /// Columns are centred on zero and rows run downwards, as Pitch.Y is negative. Day 0 lies at
    /// (-396, 88.32); day 13 is column 3 of row 1, at (-132, -7.68). The division of day by Columns
    /// must stay an integer one to give whole rows.
    /// </summary>
    private static Vector2 PlaceOf(int day) => Pitch * new Vector2(day % Columns - (Columns - 1) / 2f, day / Columns - 0.92f);

    private static PassSign Sign(IOwner parent, Node sign, Node marks, int number)
    {
        var tile = sign.Icon(Blank, TileSize);
        // The light is a child of the tile, so it swells along with it, and it comes before the
        // numeral so that the number is drawn on top.
        var light = tile.Icon(Lit, TileSize).Inactive();
        tile.Text($"{number}", Numeral);

        var animator = sign.Add(new Animator
        {
            Graph = Motion,
            Targets = [tile, light, marks.Icon(Ticked, TileSize).Inactive(), marks.Icon(Crossed, TileSize).Inactive(), marks],
            InRealTime = true,
        });
        animator.On(nameof(Part.Tick), () => Land(Effects.Sparkles(parent), sign));
        animator.On(nameof(Part.Cross), () => Land(Effects.Dust(parent), sign));
        return sign.Add(new PassSign { Animator = animator });
    }

    /// <summary>
    /// The effect is made at the moment of landing and belongs to the same parent as the sign,
    /// which is why the sign's local position fits it as it stands.
    /// </summary>
    private static void Land(ParticleEmitter effect, Node sign) => effect.InRealTime().Once().At(sign.LocalPosition);

    /// <summary>
    /// The mark grows from 0 to 2.8 in 0.09 seconds and slams down to 1 at 0.2, turning upright on
    /// the way. Tile and marks share the same keys, squashing to 0.85 at 0.25 and ending at 1.2, so
    /// that the mark stays fitted to its tile. CrossFinished ends a tick as well as a cross.
    /// </summary>
    private static Clip Stamping(Part mark) => new Clip("Stamping", StampSeconds)
        .Active(Part.Light, (0, true))
        .Active(mark, (0, true))
        .Scale(mark, (0, 0), (0.09f, 2.8f, Ease.OutQuad), (LandsAt, 1, Ease.InCubic))
        .Rotation(mark, (0, 0, 0, 30), (LandsAt, 0, 0, 0))
        .Scale(Part.Tile, (0, 1.15f), (LandsAt, 1.15f), (LandsAt + 0.05f, 0.85f), (StampSeconds, 1.2f, Ease.OutBack))
        .Scale(Part.Marks, (0, 1.15f), (LandsAt, 1.15f), (LandsAt + 0.05f, 0.85f), (StampSeconds, 1.2f, Ease.OutBack))
        .Event(LandsAt, mark.ToString())
        .Event(StampSeconds, DayMoves.CrossFinished);

    private static Sprite Stamp(Sprite glyph, Color color) => Pen.Icon(pen =>
    {
        pen.Sticker(TileShape, color, edge: 6);
        pen.Stamp(glyph, 50, 50, 66);
    });
}
