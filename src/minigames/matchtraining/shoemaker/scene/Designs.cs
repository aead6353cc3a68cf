/*
 * Holds the levels as plain data, which ShoeMakerTemplate turns into one template each for
 * DesignScene.Build. Position carries the meaning: a row's index is the part's id, and a swatch's
 * index is its slot, with slot 0 worn at the start. The list is made once, so building a level
 * again reuses the same shoe, workshop and materials.
 */
using Art;
using static MiniGames.ShoeMaker_Minigame.ShoeMakerScripts.Swatches;

namespace MiniGames.ShoeMaker_Minigame.ShoeMakerScripts;

/// <summary>A level: a shoe, its workshop, and the materials for each <see cref="ShoePart"/>, first the one it has on.</summary>
internal sealed record Design(Sneaker Shoe, Workshop Workshop, Swatch[][] Rows);

/// <summary>The levels.</summary>
internal static class Designs
{
    /// <summary>
    /// Each level has five rows of seven different swatches. Keep them different within a row:
    /// SelectionController compares materials by reference, so moving to a second copy of the same
    /// swatch would not raise Chosen.
    /// </summary>
    public static IReadOnlyList<Design> All { get; } =
    [
        new(new Sneaker(new Last(Rise: 1, Dip: 0.06f), Badges.Bolt, eyelets: 6),
            new Workshop("SKY HOOK", Palette.Teal, Room.Daylight),
        [
            [White, Gold, Ice, Ink, Starry, Checks, Camo],
            [Blue, Red, Ink, Violet, Teal, Leopard, GoldLeaf],
            [Orange, White, Green, Pink, Ink, Candy, GoldLeaf],
            [Orange, White, Red, Gold, Ink, Green, Violet],
            [White, Cream, Ink, Red, Ice, Speckled, GoldLeaf],
        ]),
        new(new Sneaker(new Last(Rise: 0.6f, Dip: 0.2f), Badges.Wave, eyelets: 5),
            new Workshop("FAST BREAK", Palette.Coral, Room.Daylight with { Ambient = Color.Hex(0xDDC4CC) }),
        [
            [Knit, White, Pink, Ink, Dots, Candy, Leopard],
            [White, Violet, Orange, Blue, Ink, Checks, Silver],
            [Red, Gold, Teal, Violet, White, Starry, Silver],
            [White, Gold, Pink, Ink, Blue, Red, Green],
            [Speckled, White, Gold, Teal, Pink, Ink, Camo],
        ]),
        new(new Sneaker(new Last(Rise: 0.82f, Dip: 0.13f), Badges.Comet, eyelets: 5),
            new Workshop("ALL-STAR NIGHT", Palette.Violet, Room.Daylight with { Ambient = Color.Hex(0xBDB8EA) }),
        [
            [Cream, Starry, Red, Violet, Camo, Knit, Silver],
            [Red, Ink, White, Pink, Dots, Leopard, GoldLeaf],
            [GoldLeaf, Silver, Ice, Green, Ink, Checks, Candy],
            [Ink, White, Gold, Ice, Pink, Orange, Teal],
            [White, Ink, Violet, Green, Candy, Speckled, GoldLeaf],
        ]),
    ];
}
