/*
 * Describes the daytime town street as a District with two versions of a block. District calls
 * Furniture and Frontage with variant 0 and 1 and lays the results alternately along the road.
 * Ground, houses and awnings come from TownBlock, which calls back here for each shop's sign.
 */
using Art;

namespace MiniGames.RunnerChallenge_Minigame.RunnerChallengeScripts;

/// <summary>A shopping avenue at noon, under trees and bunting.</summary>
internal static class Avenue
{
    private const float Verge = Road.HalfWidth + 0.9f;

    /// <summary>
    /// Indexed by shop number, variant * 6 + i, which runs from 0 to 11, so twelve names are
    /// needed.
    /// </summary>
    private static readonly string[] Trades =
        ["CAFE", "KICKS", "PIZZA", "TOYS", "BOOKS", "JUICE", "GYM", "DELI", "HATS", "BIKES", "BUNS", "ART"];

    public static District District { get; } =
        new(StreetLight.Day, CourtColors.Classic, Color.Hex(0x94D670), Furniture, Frontage, TownBlock.Surround);

    private static void Furniture(MeshBuilder mesh, int variant)
    {
        // Variant 0 gives -1 and variant 1 gives 1, so the trees, bench and bin swap kerbs from
        // block to block.
        var side = variant * 2 - 1;
        mesh.StreetLamp().At(Verge - 0.3f, TownBlock.Kerb, 20).MirroredInX();
        mesh.Bunting(new(-TownBlock.Front, 6.6f, 20), new(TownBlock.Front, 6.6f, 20), 0.9f, size: 0.5f);
        mesh.Tree(Greenery.Blossom).Scaled(0.75f).At(side * (Verge + 0.2f), 0, 11);
        mesh.Tree(Palette.Leaf).Scaled(0.8f).Turned(70).At(-side * (Verge + 0.2f), 0, 6);
        mesh.Bench(Palette.Wood).Turned(side * 90).At(side * Verge, TownBlock.Kerb, 6);
        mesh.Bin(Palette.Teal).At(-side * (Verge - 0.2f), TownBlock.Kerb, 10);
        mesh.Bush(Greenery.Leaves[1], Palette.Cream).Scaled(0.6f).Turned(90).At(Verge, TownBlock.Kerb, 23).MirroredInX();
    }

    private static void Frontage(MeshBuilder mesh, int variant)
    {
        TownBlock.Carriageway(mesh, Color.Hex(0x8494C4), Color.Hex(0xF6E4D0), variant);
        TownBlock.Shops(mesh, variant, (number, color) => mesh.Group(() =>
        {
            mesh.Box(2, 0.8f, 0.14f, color, 0.06f);
            mesh.Lettering(Trades[number], 0.42f, Palette.White).At(0, 0, -0.1f);
        }));
    }
}
