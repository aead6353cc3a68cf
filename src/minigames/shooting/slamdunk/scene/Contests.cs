/*
 * Lists the slam-dunk contests in play order, which SlamDunkTemplate turns one by one into level
 * templates. Each entry pairs a number rising from 0 to 1 with a court builder, a hoop builder,
 * further settings and the tricks with a number for each. The builders are passed as delegates, so
 * creating the list builds no court or hoop; that waits until something calls them.
 */
using Art;
using static Art.CourtColors;
using static Art.Neighbourhood;
using static Art.StreetLight;
using static MiniGames.Dunking.Tricks;

namespace MiniGames.SlamDunkMaster_Minigame.SlamDunkMasterScripts;

/// <summary>The levels, from Fa to Fj.</summary>
public static class Contests
{
    /// <summary>
    /// Position matters: the first entry stands for Fa and the tenth for Fj, so inserting or moving
    /// one shifts the levels behind it. The entries whose fourth argument starts with 0 are the
    /// same four that set Cars; keep the two together when editing.
    /// </summary>
    public static IReadOnlyList<Contest> All { get; } =
    [
        new(0, PracticeHall.Build, () => Hoops.Standard(Palette.Teal), new(15), (Tomahawk, 1), (Hammer, 2)),
        new(0.1f, () => Street.Court(Day, Park, Classic), () => Hoops.Street(Palette.Red), new(25, IsLeftHanded: true),
            (Hammer, 2), (Windmill, 2)),
        new(0.2f, () => Street.Court(Sunset, Rooftop, Asphalt), () => Hoops.Street(Palette.Teal), new(30),
            (Tomahawk, 2), (FullTurn, 2), (ReversePump, 2)),
        new(0.3f, () => Street.Court(Day, Park, Meadow), () => Hoops.Street(Palette.Violet), new(0),
            (Tomahawk, 2), (ReversePump, 3)) { Cars = [Palette.Red, Palette.Gold] },
        new(0.4f, () => Street.Court(Night, Beach, Grape), () => Hoops.Street(Palette.Pink), new(20, IsLeftHanded: true),
            (Rocket, 2), (Windmill, 3), (Hammer, 3)),
        new(0.5f, () => Street.Court(Night, Rooftop, Lagoon), () => Hoops.Street(Palette.Orange), new(0, IsLeftHanded: true),
            (ReversePump, 3), (FullTurn, 3)) { Cars = [Palette.Violet, Palette.Green] },
        new(0.6f, Arena.Build, () => Hoops.Standard(Palette.Blue), new(25, IsLeftHanded: true),
            (Rocket, 2), (ReversePump, 3), (Somersault, 3)),
        new(0.65f, () => Street.Court(Day, Beach, Lagoon), () => Hoops.Street(Palette.Coral), new(20),
            (Windmill, 2), (FullTurn, 2), (BetweenTheLegs, 3)),
        new(0.85f, () => Street.Court(Sunset, Beach, Candy), () => Hoops.Street(Palette.Blue), new(0, IsLeftHanded: true),
            (ReversePump, 3), (BetweenTheLegs, 3)) { Cars = [Palette.Teal, Palette.Orange] },
        new(1, () => Street.Court(Sunset, Park, Classic), () => Hoops.Street(Palette.Orange), new(0),
            (Rocket, 3), (Somersault, 3)) { Cars = [Palette.Red, Palette.Violet] },
    ];
}
