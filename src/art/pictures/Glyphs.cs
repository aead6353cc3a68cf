/*
 * Builds white symbols on a square of 100 units, each from SVG paths that a pen strokes or fills.
 * The on and off versions of a symbol share one outline, so a change to it shows in both.
 */
using Engine.UI;

namespace Art;

/// <summary>Plain white symbols, for the face of a button or for tinting.</summary>
public static class Glyphs
{
    private const string Speaker = "M14 40H28L46 24V76L28 60H14z";
    private const string Phone = "M42 22H58Q65 22 65 29V71Q65 78 58 78H42Q35 78 35 71V29Q35 22 42 22z";

    public static readonly Sprite Restart = Pen.Icon(pen =>
    {
        pen.Line("M76 64A29 29 0 1 1 69 29", Color.White, 13);
        pen.Blob("M83 16V44H55z", Color.White);
    });

    public static readonly Sprite SoundOn = Pen.Icon(pen =>
    {
        pen.Blob(Speaker, Color.White, 8);
        pen.Line("M62 38Q70 50 62 62M75 27Q92 50 75 73", Color.White, 8);
    });

    public static readonly Sprite SoundOff = Pen.Icon(pen =>
    {
        pen.Blob(Speaker, Color.White, 8);
        pen.Line("M65 39L87 61M87 39L65 61", Color.White, 9);
    });

    public static readonly Sprite VibrationOn = Pen.Icon(pen =>
    {
        pen.Line(Phone, Color.White, 9);
        pen.Line("M19 32L11 44L19 56L11 68M81 32L89 44L81 56L89 68", Color.White, 6.5f);
    });

    /// <summary>
    /// The phone's path ends in z and the slash begins with its own M, so one stroke draws both at
    /// the same width.
    /// </summary>
    public static readonly Sprite VibrationOff = Pen.Icon(pen => pen.Line(Phone + "M18 82L82 18", Color.White, 9));

    /// <summary>
    /// The rounding is a stroke centred on the outline, so 14 adds 7 units all round: the left edge
    /// at 32 ends up at 25.
    /// </summary>
    public static readonly Sprite Play = Pen.Icon(pen => pen.Blob("M32 22L78 50L32 78z", Color.White, 14));

    public static readonly Sprite Skip = Pen.Icon(pen => pen.Blob("M16 28L46 50L16 72zM54 28L84 50L54 72z", Color.White, 11));

    public static readonly Sprite Chevron = Pen.Icon(pen => pen.Line("M38 22L66 50L38 78", Color.White, 17));

    public static readonly Sprite Check = Pen.Icon(pen => pen.Line("M20 53L41 73L80 29", Color.White, 17));

    public static readonly Sprite Cross = Pen.Icon(pen => pen.Line("M27 27L73 73M73 27L27 73", Color.White, 17));
}
