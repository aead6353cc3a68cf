namespace Art;

/// <summary>
/// The paint of a street court: outside the three-point line, inside it, the key, the circles, and around the court.
/// </summary>
public sealed record CourtColors(Color Field, Color Zone, Color Key, Color Circle, Color Apron)
{
    public static CourtColors Classic { get; } = Of(0x3F8FE8, 0x62AEF5, 0xF58468, 0xFFD250, 0xF2A088);

    public static CourtColors Lagoon { get; } = Of(0x25AEB4, 0x5ED3C8, 0xFF93AE, 0xFFF0C4, 0xFFD9A8);

    public static CourtColors Grape { get; } = Of(0x7562E0, 0x9A8AF5, 0x37C4BC, 0xFFD250, 0x5C5AA8);

    public static CourtColors Meadow { get; } = Of(0x35A877, 0x62C98F, 0x4A8FE8, 0xFFE9A8, 0xE8957A);

    public static CourtColors Candy { get; } = Of(0xEE7FA4, 0xFFA9BE, 0x6F7BEA, 0x8FE6DA, 0x8FB8F0);

    public static CourtColors Asphalt { get; } = Of(0x59648F, 0x717EAC, 0xF5695C, 0xFFC629, 0x98A3C4);

    private static CourtColors Of(int field, int zone, int key, int circle, int apron) =>
        new(Color.Hex(field), Color.Hex(zone), Color.Hex(key), Color.Hex(circle), Color.Hex(apron));
}
