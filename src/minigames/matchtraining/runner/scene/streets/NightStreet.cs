/*
 * Describes the town street at night as a District with two versions of a block. Furniture places
 * what stands beside the road, and Frontage lays TownBlock's road and shops, then adds glowing
 * strips, pools of light and neon signs. The pools are placed to match the lamps, so the two
 * methods must change together.
 */
using Art;

namespace MiniGames.RunnerChallenge_Minigame.RunnerChallengeScripts;

/// <summary>The town after dark: neon signs, strings of bulbs and pools of lamplight.</summary>
internal static class NightStreet
{
    private const float Verge = Road.HalfWidth + 0.6f;

    private static readonly string[] Trades =
        ["JAZZ", "TACOS", "DISCO", "BOWL", "OPEN", "FILMS", "PLAY", "DINER", "BEATS", "PHO", "SODA", "24H"];

    public static District District { get; } =
        new(StreetLight.Night, CourtColors.Grape, Color.Hex(0x6FAE8A), Furniture, Frontage, TownBlock.Surround);

    private static void Furniture(MeshBuilder mesh, int variant)
    {
        var side = variant * 2 - 1;
        foreach (var (x, z) in ((float, float)[])[(-Verge, 7), (Verge, 19)])
        {
            mesh.StreetLamp().At(x, TownBlock.Kerb, z);
            mesh.StringLights(new(-TownBlock.Front, 6.4f, z), new(TownBlock.Front, 6.4f, z), 0.9f);
        }

        mesh.Bench(Palette.Pink).Turned(side * 90).At(side * (Verge + 0.3f), TownBlock.Kerb, 10);
        mesh.Bin(Palette.Violet).At(-side * Verge, TownBlock.Kerb, 22);
        mesh.Poplar(Palette.Teal).Scaled(0.5f).At(-side * (Verge + 0.3f), 0, 3);
    }

    private static void Frontage(MeshBuilder mesh, int variant)
    {
        TownBlock.Carriageway(mesh, Color.Hex(0x7A7AB8), Color.Hex(0xB4A8DC), variant);
        foreach (var (side, color) in ((int, Color)[])[(-1, Palette.Pink), (1, Palette.Teal.Lighter(0.35f))])
        {
            // The kerb is 0.26 high and centred on 0, so its top is at 0.13; a height of 0.14 lays
            // the strip just above it.
            mesh.Ground(0.12f, Road.BlockLength, color).At(side * (Road.HalfWidth + 0.1f), 0.14f, Road.BlockLength / 2).Shining();
            // 13 + side * 6 gives z = 7 on the left and 19 on the right, the same as the lamps in
            // Furniture.
            mesh.Halo(3.4f, Palette.Orange.Lighter(0.3f).WithAlpha(0.42f)).Flat().At(side * 2.2f, 0.005f, 13 + side * 6);
        }

        TownBlock.Shops(mesh, variant, (number, color) => mesh.Group(() =>
        {
            mesh.Box(2.1f, 0.95f, 0.14f, Palette.Ink, 0.06f);
            mesh.Stroke(Outlines.RoundedRectangle(1.95f, 0.8f, 0.15f, 2), 0.07f, color.Lighter(0.3f), closed: true)
                .At(0, 0, -0.1f).Shining();
            mesh.Lettering(Trades[number], 0.38f, color.Lighter(0.7f)).At(0, 0, -0.1f).Shining();
            // Lies nearer the runner than the letters, at -0.2 against -0.1, so the glow falls
            // over the sign.
            mesh.Halo(1, color.WithAlpha(0.55f), 10).Scaled(2.1f, 1.4f, 1).At(0, 0, -0.2f);
        }));
    }
}
